namespace SizzleShift.Game.Scenes;

/// <summary>
/// The customers' counter: four order slots across it, each a face with its bubble above, and the
/// counter front drawn over the customers' chests.
/// </summary>
public static class KitchenCounterLayout
{
    public const int Slots = 4;
    static readonly float[] SlotX = { -500, -180, 140, 460 };
    const float SlotBottom = -110;
    const int BurgerIcons = 6, HotDogIcons = 4;
    // Where the icons wait before the bubble's layout places each order's icons.
    const float IconScale = 0.75f, IconSpacing = 40;

    public static OrderManagerFF Build(RectTransform canvas, FFGameManager gm)
    {
        var controller = CounterSlotAnimation.Build(nameof(OrderFF.orderTerminatedLoadOrderOrder), nameof(OrderFF.showOrder), nameof(OrderBubbleLayout.ArrangeBubble));
        return CounterSlotLayout.Counter<OrderManagerFF>(canvas, Slots, m => { m.ffGameManager = gm; gm.orderManagerFF = m; },
            (s, counter, manager, voice) => Slot(s, counter, manager, voice, controller), "counter", -115);
    }

    static GameObject Slot(int s, RectTransform counter, OrderManagerFF manager, AudioSource voice, AnimatorController controller)
    {
        var slot = CounterSlotLayout.Customer(s, counter, "0", new Vector2(SlotX[s], SlotBottom));

        var order = CounterSlotLayout.Order<OrderFF>(slot, voice);
        order.orderManagerFF = manager;
        order.plateDisappear = Resources.Load<AudioClip>("serve");
        order.orderCompleteSound = Resources.Load<AudioClip>("order_complete");
        for (var c = 0; c < 5; c++)
        {
            order.characterAngrySprite.Add(Resources.Load<Sprite>("angry" + c));
            order.characterImpatientSprite.Add(Resources.Load<Sprite>("impatient" + c));
        }
        slot.AddComponent<OrderTriggerFF>();
        slot.AddComponent<BoxCollider2D>().FitToRect();
        slot.AddComponent<Animator>().Controller = controller;
        slot.AddComponent<OrderBubbleLayout>();
        // Fades face and bubble as one when the customer leaves.
        slot.AddComponent<CanvasGroup>();

        Bubble(slot.Transform);
        IconGroup("Burger", slot.Transform, new Vector2(17, 355), BurgerIcons);
        IconGroup("Hot Dog", slot.Transform, new Vector2(17, 313), HotDogIcons);
        IconGroup("Fries", slot.Transform, new Vector2(142, 355), 1);
        IconGroup("Drink", slot.Transform, new Vector2(142, 313), 1);
        slot.SetActive(false);
        return slot;
    }

    // The bubble's tail points down-left at the customer's head.
    static void Bubble(RectTransform slot)
    {
        var bubble = CounterSlotLayout.Bubble(slot, new Vector2(45, 311));
        // Inside the body's top-right corner, so the slot at the screen's edge keeps it on screen.
        var cake = UiFactory.Image("Cake", bubble.Transform, "Cake", new Vector2(108, 36));
        cake.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        cake.SetActive(false);
        bubble.SetActive(false);
    }

    static void IconGroup(string name, RectTransform slot, Vector2 position, int icons)
    {
        var group = new GameObject(name, slot);
        group.Transform.LocalPosition = new Vector3(position, 0);
        CounterSlotLayout.IconRow<OrderDataFF>(group.Transform, icons, IconSpacing, IconScale);
        group.SetActive(false);
    }
}
