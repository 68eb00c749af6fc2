namespace SizzleShift.Game;

/// <summary>
/// The price beside a power-up button, shown in red while the saved coins cannot pay it, so a press that
/// buys nothing is no surprise.
/// </summary>
public class PriceTag : Behaviour
{
    public static readonly Color Affordable = new(1f, 0.965f, 0.89f, 1f);
    public static readonly Color TooDear = Color.FromHex("#ff8a7a");

    public int cost;
    public Text costText;
    PowerUpButton button;

    public override void Start() => button = GetComponentInParent<PowerUpButton>();

    public override void Update() => costText.Color = button.CanPay(cost) ? Affordable : TooDear;
}
