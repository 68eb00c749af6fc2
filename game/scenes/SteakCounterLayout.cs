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
        var controller = CounterSlotAnimation.Build(nameof(Order.orderHasBeenTerminated), nameof(Order.showOrder), nameof(SteakBubbleLayout.ArrangeBubble));
        return CounterSlotLayout.Counter<OrderManager>(canvas, SteakHouseLayout.Slots, m => { m.gameManager = gm; gm.orderManager = m; },
            (s, counter, manager, voice) => Slot(s, counter, manager, voice, controller), "steak_counter", SteakHouseLayout.CounterFrontY);
    }

    static GameObject Slot(int s, RectTransform counter, OrderManager manager, AudioSource voice, AnimatorController controller)
    {
        var slot = CounterSlotLayout.Customer(s, counter, "1", new Vector2(SteakHouseLayout.SlotX[s], SteakHouseLayout.SlotBottom));
        var order = CounterSlotLayout.Order<Order>(slot, voice);
        order.orderManager = manager;
        order.orderDisappearSound = Resources.Load<AudioClip>("serve");
        // A steak-house customer also has lines for the wait.
        CustomerVoices.Load(order.maleVoiceOversWait, "customer_wait_", 4);
        CustomerVoices.Load(order.femaleVoiceOversWait, "female_wait_", 1);
        slot.AddComponent<Animator>().Controller = controller;
        slot.AddComponent<SteakBubbleLayout>();
        slot.AddComponent<CanvasGroup>();

        CounterSlotLayout.Bubble(slot.Transform, BubbleAt).SetActive(false);
        IconGroup("Plate Order", slot.Transform, SteakMenu.PlatePlaces, null);
        IconGroup("Espetada Order", slot.Transform, SteakMenu.EspetadaPlaces, "espetada_board");
        slot.SetActive(false);
        return slot;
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
