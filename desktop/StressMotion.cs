/*
 * Integrates velocity, spin and phase over each frame's delta time and writes the results to the
 * transform and the image. Awake finds the Image that Update fills, and Randomize gives the
 * starting state, without which velocity and spin stay zero.
 */
namespace SizzleShift.Desktop;

/// <summary>Keeps a stress-scene sprite bouncing around the canvas, turning, pulsing and filling.</summary>
public sealed class StressMotion : Behaviour
{
    Vector2 position, velocity;
    float spin, phase;
    Image image;

    public override void Awake() => image = GameObject.GetComponent<Image>();

    public void Randomize(System.Random random)
    {
        float Next(float min, float max) => min + (max - min) * (float)random.NextDouble();
        position = new Vector2(Next(-600, 600), Next(-330, 330));
        velocity = new Vector2(Next(-200, 200), Next(-200, 200));
        spin = Next(-180, 180);
        phase = Next(0, MathF.Tau);
    }

    public override void Update()
    {
        var dt = Time.deltaTime;
        position += velocity * dt;
        if (MathF.Abs(position.X) > 640) velocity.X = -velocity.X;
        if (MathF.Abs(position.Y) > 360) velocity.Y = -velocity.Y;
        phase += dt;
        var t = Transform;
        t.LocalPosition = new Vector3(position, 0);
        t.LocalRotationZ += spin * dt;
        // Swings between 0.5 and 1 and, at twice the phase, pulses two times per fill cycle.
        var pulse = 0.75f + 0.25f * MathF.Sin(phase * 2);
        t.LocalScale = new Vector3(pulse, pulse, 1);
        image.FillAmount = 0.5f + 0.5f * MathF.Sin(phase);
    }
}
