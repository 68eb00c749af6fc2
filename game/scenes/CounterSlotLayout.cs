namespace SizzleShift.Game.Scenes;

/// <summary>
/// What both restaurants build alike along their customer slots: the counter with its slots, the row of
/// one object per slot under a manager (the steak house's trays too), and the parts of a customer's slot.
/// </summary>
public static class CounterSlotLayout
{
    /// <summary>
    /// The "Counter" object with a restaurant's order manager, which <paramref name="link"/> ties to the level
    /// controller, and its slots; then the counter front, drawn over the customers' chests.
    /// </summary>
    public static TManager Counter<TManager>(RectTransform canvas, int slots, Action<TManager> link,
        Func<int, RectTransform, TManager, AudioSource, GameObject> slot, string front, float frontY) where TManager : OrderCounter, new()
    {
        var manager = SlotRow("Counter", canvas, slots, link, m => m.orders, slot);
        UiFactory.Image("Counter Front", canvas, front, new Vector2(0, frontY)).GetComponent<Image>().RaycastTarget = false;
        return manager;
    }

    /// <summary>
    /// An object of the canvas with a per-slot manager, which <paramref name="link"/> ties to the level controller,
    /// and the one audio source its slots share; then each slot, built in turn and listed in the manager.
    /// </summary>
    public static TManager SlotRow<TManager, TSlot>(string name, RectTransform canvas, int slots, Action<TManager> link,
        Func<TManager, List<TSlot>> list, Func<int, RectTransform, TManager, AudioSource, TSlot> slot) where TManager : Component, new()
    {
        var row = new GameObject(name, canvas);
        var manager = row.AddComponent<TManager>();
        link(manager);
        var audio = row.AddComponent<AudioSource>();
        for (var s = 0; s < slots; s++) list(manager).Add(slot(s, row.Transform, manager, audio));
        return manager;
    }

    /// <summary>Slot <paramref name="s"/>: "Order N" tagged with its index, the customer's face at its own size, pivot at the feet.</summary>
    public static GameObject Customer(int s, RectTransform counter, string face, Vector2 feet)
    {
        var slot = new GameObject("Order " + (s + 1), counter) { Tag = s.ToString() };
        var image = slot.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(face);
        image.SetNativeSize();
        slot.Transform.Pivot = new Vector2(0.5f, 0);
        slot.Transform.LocalPosition = new Vector3(feet, 0);
        return slot;
    }

    /// <summary>The order bubble above the customer, with its patience bar as child 0.</summary>
    public static GameObject Bubble(RectTransform slot, Vector2 at)
    {
        var bubble = UiFactory.Image("Bubble", slot, "order_bubble", at);
        bubble.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var bar = UiFactory.Image("Patience Bar", bubble.Transform, "patience_bar_fill", new Vector2(-31, -33));
        bar.Transform.LocalScale = new Vector3(1.1f, 0.7f, 1);
        bar.GetComponent<Image>().FillMethod = FillMethod.Horizontal;
        var gauge = bar.AddComponent<PatienceGauge>();
        gauge.green = bar.GetComponent<Image>().Sprite;
        gauge.amber = Resources.Load<Sprite>("patience_bar_amber");
        gauge.red = Resources.Load<Sprite>("patience_bar_red");
        return bubble;
    }

    /// <summary>
    /// The slot's order: it speaks through the voice the slots share, with the arrival and hurry sounds and the lines
    /// every customer says (a man's happy and angry ones, a woman's happy and angry ones).
    /// </summary>
    public static T Order<T>(GameObject slot, AudioSource voice) where T : CounterOrder, new()
    {
        var order = slot.AddComponent<T>();
        order.orderAppearSource = voice;
        order.orderAppearSound = Resources.Load<AudioClip>("customer_arrive");
        order.patienceWarningSound = Resources.Load<AudioClip>("patience_warning");
        CustomerVoices.Load(order.maleVoiceOversHappy, "customer_happy_", 10);
        CustomerVoices.Load(order.maleVoiceOversAngry, "customer_angry_", 2);
        CustomerVoices.Load(order.femaleVoiceOversHappy, "female_happy_", 3);
        CustomerVoices.Load(order.femaleVoiceOversAngry, "female_angry_", 1);
        return order;
    }

    /// <summary>
    /// The hidden icons of one order group, centred in a row: each an image and the record its order fills
    /// in, named after the group and counted from 1.
    /// </summary>
    public static void IconRow<TRecord>(RectTransform group, int icons, float pitch, float scale) where TRecord : Component, new()
    {
        var first = -(icons - 1) * pitch / 2;
        for (var i = 0; i < icons; i++)
        {
            var icon = new GameObject(group.GameObject.Name + " Icon " + (i + 1), group);
            icon.AddComponent<Image>();
            icon.AddComponent<TRecord>();
            icon.Transform.LocalPosition = new Vector3(first + i * pitch, 0, 0);
            icon.Transform.LocalScale = new Vector3(scale, scale, 1);
            icon.SetActive(false);
        }
    }
}
