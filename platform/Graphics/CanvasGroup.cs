namespace SizzleShift.Platform;

/// <summary>Fades a whole subtree and can make it ignore the pointer.</summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField] float alpha = 1f;
    [SerializeField] bool blocksRaycasts = true;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    public bool BlocksRaycasts { get => blocksRaycasts; set => blocksRaycasts = value; }
}
