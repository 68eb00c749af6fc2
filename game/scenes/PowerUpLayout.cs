namespace SizzleShift.Game.Scenes;

/// <summary>
/// The three power-up buttons on a small board on the wall between the first two customers, each with
/// its price. Using one plays its clip: a pop, then the spent picture, and the price goes.
/// </summary>
public static class PowerUpLayout
{
    public const string UsedClip = "Power Up Used";
    public const int PriceChild = 0;
    static readonly Vector2 BoardAt = new(-345, 54);
    // On the steak house's wall between its first two customers.
    static readonly Vector2 SteakHouseBoardAt = new(-200, 60);
    static readonly Vector2 ButtonSize = new(48, 48);
    const float RowHeight = 52;

    public static PowerUpManagerFF Build(RectTransform canvas, FFGameManager gm)
    {
        var manager = Build<PowerUpManagerFF, PowerUpsFF>(canvas, BoardAt, (button, hub) => button.powerUpManagerFF = hub);
        manager.ffGameManager = gm;
        return manager;
    }

    public static PowerUpManager BuildSteakHouse(RectTransform canvas, GameManager gm)
    {
        var manager = Build<PowerUpManager, PowerUps>(canvas, SteakHouseBoardAt, (button, hub) => button.powerUpManager = hub);
        manager.gameManager = gm;
        return manager;
    }

    /// <summary>The board with its three buttons; link gives each button its restaurant's manager.</summary>
    public static THub Build<THub, TButton>(RectTransform parent, Vector2 at, Action<TButton, THub> link)
        where THub : PowerUpHub, new() where TButton : PowerUpButton, new()
    {
        var board = UiFactory.Picture("Power Ups", parent, "powerup_board", at, null, inCanvasUnits: false, takesPointer: false);
        var manager = board.AddComponent<THub>();
        var source = board.AddComponent<AudioSource>();
        var notEnough = Resources.Load<AudioClip>("not_enough");
        var rows = new (string name, string sprite, int cost, string sound, Func<TButton, Action> use)[]
        {
            ("Auto Trash", "powerup_autotrash", PowerUpButton.AutoTrashCost, "powerup_trash", p => p.doAutoTrashOn),
            ("Clock Stop", "powerup_clockstop", PowerUpButton.TimeStopCost, "powerup_freeze", p => p.stopTimeOfOrder),
            ("Extra Minute", "powerup_extraminute", PowerUpButton.ExtraMinuteCost, "powerup_time", p => p.increaseTimeOfOrder),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, sprite, cost, sound, use) = rows[i];
            var button = PowerUp(board.Transform, name, sprite, cost, new Vector2(-32, RowHeight * (1 - i)));
            var powerUp = button.AddComponent<TButton>();
            link(powerUp, manager);
            powerUp.powerUpSource = source;
            powerUp.powerUpSound = Resources.Load<AudioClip>(sound);
            powerUp.notEnoughSound = notEnough;
            button.GetComponent<Button>().onClick.AddListener(use(powerUp));
            manager.powerUps.Add(button);
        }
        return manager;
    }

    // Child 0 is the price: a coin and the cost, to the right of the button.
    static GameObject PowerUp(RectTransform board, string name, string sprite, int cost, Vector2 at)
    {
        var button = UiFactory.Button(name, board, sprite, at);
        button.Transform.SizeDelta = ButtonSize;
        var price = new GameObject("Price", button.Transform);
        price.Transform.LocalPosition = new Vector3(44, 0, 0);
        UiFactory.Picture("Coin", price.Transform, "coin", new Vector2(-10, 0), new Vector2(18, 18), inCanvasUnits: false, takesPointer: false);
        var tag = price.AddComponent<PriceTag>();
        tag.cost = cost;
        tag.costText = HudLayout.Label("Cost", price.Transform, cost.ToString(), 20, new Vector2(24, 1), new Vector2(44, 26), TextAnchor.MiddleLeft);
        button.AddComponent<Animation>().AddClip(new AnimationClip(UsedClip, 0.4f)
            .Scale("", Ease.OutBack, (0f, Vector3.One), (0.15f, new Vector3(1.3f, 1.3f, 1)), (0.4f, Vector3.One))
            .Sprites("", (0.15f, Resources.Load<Sprite>(sprite + "_spent")))
            .Active("Price", (0f, true), (0.15f, false)), asDefault: true);
        return button;
    }
}
