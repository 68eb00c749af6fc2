namespace SizzleShift.Game.Scenes;

/// <summary>
/// The steak-house counter: three order slots, each a customer with a bubble above holding either the
/// plate-order icons or the espetada-order icons, and the counter front over the customers' chests.
/// </summary>
public static class SteakCounterLayout
{
    const float IconScale = 0.7f, IconPitch = 46;
    static readonly Vector2 BubbleAt = new(45, SteakHouseLayout.BubbleY);
    static readonly Vector2 IconRowAt = new(40, SteakHouseLayout.BubbleY + 27);

    public static OrderManager Build(RectTransform canvas, GameManager gm)
    {
        var counter = new GameObject("Counter", canvas);
        var manager = counter.AddComponent<OrderManager>();
        manager.gameManager = gm;
        gm.orderManager = manager;
        var voice = counter.AddComponent<AudioSource>();
        var controller = CounterSlotAnimation.Build(nameof(Order.orderHasBeenTerminated), nameof(Order.showOrder), nameof(SteakBubbleLayout.ArrangeBubble));
        for (var s = 0; s < SteakHouseLayout.Slots; s++)
            manager.orders.Add(Slot(s, counter.Transform, manager, voice, controller));
        var front = UiFactory.Image("Counter Front", canvas, "steak_counter", new Vector2(0, SteakHouseLayout.CounterFrontY));
        front.GetComponent<Image>().RaycastTarget = false;
        return manager;
    }

    static GameObject Slot(int s, RectTransform counter, OrderManager manager, AudioSource voice, AnimatorController controller)
    {
        var slot = CounterSlotLayout.Customer(s, counter, "1", new Vector2(SteakHouseLayout.SlotX[s], SteakHouseLayout.SlotBottom));
        var order = slot.AddComponent<Order>();
        order.orderManager = manager;
        order.orderAppearSource = voice;
        Voices(order);
        slot.AddComponent<Animator>().Controller = controller;
        slot.AddComponent<SteakBubbleLayout>();
        slot.AddComponent<CanvasGroup>();

        Bubble(slot.Transform);
        IconGroup("Plate Order", slot.Transform, Order.PlatePlaces, null);
        IconGroup("Espetada Order", slot.Transform, Order.EspetadaPlaces, "espetada_board");
        slot.SetActive(false);
        return slot;
    }

    static void Voices(Order order)
    {
        order.orderAppearSound = Resources.Load<AudioClip>("customer_arrive");
        order.orderDisappearSound = Resources.Load<AudioClip>("serve");
        CustomerVoices.Load(order.maleVoiceOversHappy, "customer_happy_", 10);
        CustomerVoices.Load(order.maleVoiceOversAngry, "customer_angry_", 2);
        CustomerVoices.Load(order.maleVoiceOversWait, "customer_wait_", 4);
        CustomerVoices.Load(order.femaleVoiceOversHappy, "female_happy_", 3);
        CustomerVoices.Load(order.femaleVoiceOversAngry, "female_angry_", 1);
        CustomerVoices.Load(order.femaleVoiceOversWait, "female_wait_", 1);
    }

    static void Bubble(RectTransform slot)
    {
        var bubble = UiFactory.Image("Bubble", slot, "order_bubble", BubbleAt);
        bubble.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var bar = UiFactory.Image("Patience Bar", bubble.Transform, "patience_bar_fill", new Vector2(-31, -33));
        bar.Transform.LocalScale = new Vector3(1.1f, 0.7f, 1);
        bar.GetComponent<Image>().FillMethod = FillMethod.Horizontal;
        bubble.SetActive(false);
    }

    // The espetada group shows a board of its own under its icons.
    static void IconGroup(string name, RectTransform slot, int places, string board)
    {
        var group = board == null ? new GameObject(name, slot) : UiFactory.Image(name, slot, board, IconRowAt);
        group.Transform.LocalPosition = new Vector3(IconRowAt, 0);
        if (board != null) group.GetComponent<Image>().Enabled = false;
        CounterSlotLayout.IconRow<OrderSpecifications>(group.Transform, places, IconPitch, IconScale);
        group.SetActive(false);
    }
}
