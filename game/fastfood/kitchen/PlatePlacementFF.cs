namespace SizzleShift.Game;

/// <summary>A plate spot of the counter: makes the plates that land on it burger or hot-dog plates.</summary>
public class PlatePlacementFF : Behaviour
{
    static readonly Vector2 PlateTriggerSize = new(120, 70);

    public PlateManagerFF plateManagerFF;
    public GameObject plateForServeOrder;
    // Handed to each plate put here: its drag layer, and where its items sit per kind of plate.
    public GameObject parentForPlate;
    public List<GameObject> burgerItemAdjustment = new(), hotDogItemAdjustment = new();
    /// <summary>The kind of plate this spot makes; plates on spots 3 to 5 show this picture.</summary>
    public bool isBugerPlate, isHotDogPlate;
    public Sprite hotDogSprite;
    public bool itemUnlock, isPlatePlaced;
    /// <summary>The size of a plate put here (none: it keeps its own), and how much smaller what is put on it is drawn.</summary>
    public Vector2? plateSize;
    public int itemShrink;
    public AudioClip itemPlaceSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void placePlateOnTable(GameObject plateForPlace)
    {
        plateForServeOrder = plateForPlace;
        copyComponent();
        var plate = plateForPlace.GetComponent<PlateFF>();
        plate.isBurgerPlate = isBugerPlate;
        plate.isHotDogPlate = !isBugerPlate && isHotDogPlate;
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        plateForPlace.Name = Name;
        plateForPlace.GetComponent<Animation>()?.Play();
        var tap = plateForPlace.GetComponent<TappingOnItemFF>();
        if (tap != null) plateForPlace.RemoveComponent(tap);
        plate.positionObject = GameObject;
        plate.plateManagerFF = plateManagerFF;
        (plate.burgerItemAdjustment, plate.hotDogItemAdjustment) = (burgerItemAdjustment, hotDogItemAdjustment);
        plate.parentForDragItem = parentForPlate;
        plateForPlace.Tag = Tag;
        plateForPlace.Transform.Position = Transform.Position;
        plateForPlace.Transform.SetParent(Transform);
        plateForPlace.Transform.LocalScale = Vector3.One;
        if (Tag is "3" or "4" or "5")
        {
            var image = plateForPlace.GetComponent<Image>();
            image.Sprite = hotDogSprite;
            image.SetNativeSize();
        }
        isPlatePlaced = true;
    }

    /// <summary>A placed plate gets its own trigger box, so it notices items held over it.</summary>
    public void copyComponent()
    {
        var box = plateForServeOrder.GetComponent<BoxCollider2D>() ?? plateForServeOrder.AddComponent<BoxCollider2D>();
        box.Size = PlateTriggerSize;
    }
}
