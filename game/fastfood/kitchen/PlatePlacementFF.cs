namespace SizzleShift.Game;

/// <summary>A plate spot of the counter: makes the plates that land on it burger or hot-dog plates.</summary>
public class PlatePlacementFF : Behaviour
{
    static readonly Vector2 PlateTriggerSize = new(120, 70);

    public PlateManagerFF plateManagerFF;
    public GameObject plateForServeOrder;
    public GameObject parentForPlate;
    public List<GameObject> burgerItemAdjustment = new();
    public List<GameObject> hotDogItemAdjustment = new();
    public bool itemUnlock;
    public bool isPlatePlaced;
    public bool isBugerPlate;
    public bool isHotDogPlate;
    public AudioClip itemPlaceSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;
    public Sprite hotDogSprite;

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
        plate.burgerItemAdjustment = burgerItemAdjustment;
        plate.hotDogItemAdjustment = hotDogItemAdjustment;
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
