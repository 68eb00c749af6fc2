namespace SizzleShift.Game;

/// <summary>
/// A refused item shakes its head as it flies home: a few quick turns either way that die down over the
/// flight, then it stands straight and the shake leaves it.
/// </summary>
public sealed class RefusalShake : Behaviour
{
    public const float Seconds = KitchenItemDrag.HomeFlightSeconds;
    const float Degrees = 14f, TurnsPerSecond = 12f;

    float elapsed;

    public override void Update()
    {
        elapsed += Time.deltaTime;
        if (elapsed >= Seconds)
        {
            Transform.LocalRotationZ = 0;
            GameObject.RemoveComponent(this);
            return;
        }
        var fade = 1f - elapsed / Seconds;
        Transform.LocalRotationZ = Degrees * fade * MathF.Sin(elapsed * TurnsPerSecond * 2 * MathF.PI);
    }

    /// <summary>Starts the shake, or starts it over on an item already shaking.</summary>
    public static void On(GameObject item)
    {
        var shake = item.GetComponent<RefusalShake>() ?? item.AddComponent<RefusalShake>();
        shake.elapsed = 0;
    }
}
