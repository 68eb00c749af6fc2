namespace SizzleShift.Platform.Tests;

/// <summary>A component whose fields point into and out of its hierarchy, as the game's components do.</summary>
internal sealed class Holder : Behaviour
{
    public GameObject Inside;
    public Image InsideImage;
    public GameObject Outside;
    public List<GameObject> Items = new();
    public RectTransform[] Slots;
    public Settings Data = new();
    [SerializeField] Holder self;
    public int Hits;
    int notCopied;

    public Holder Self { get => self; set => self = value; }
    public int NotCopied { get => notCopied; set => notCopied = value; }

    public void Hit() => Hits++;
}

[Serializable]
internal sealed class Settings
{
    public int Speed;
    public GameObject Target;
}
