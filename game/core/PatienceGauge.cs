namespace SizzleShift.Game;

/// <summary>How far a customer's patience has run down, as the bar shows it.</summary>
public enum PatienceColour { Green, Amber, Red }

/// <summary>
/// A customer's patience bar: its fill, and its colour, green while more than half is left, amber down
/// to the last quarter, red after that. The one place that says what colour patience is.
/// </summary>
public sealed class PatienceGauge : Behaviour
{
    public const float AmberBelow = 0.5f, RedBelow = 0.25f;

    public Sprite green, amber, red;

    public PatienceColour Colour { get; private set; }

    public static PatienceColour ColourOf(float fraction) =>
        fraction > AmberBelow ? PatienceColour.Green : fraction > RedBelow ? PatienceColour.Amber : PatienceColour.Red;

    public void Show(float fraction)
    {
        var image = GetComponent<Image>();
        image.FillAmount = fraction;
        Colour = ColourOf(fraction);
        image.Sprite = Colour switch { PatienceColour.Green => green, PatienceColour.Amber => amber, _ => red };
    }
}
