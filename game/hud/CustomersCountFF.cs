namespace SizzleShift.Game;

/// <summary>The fast-food customer counter: served count at child 2, total at child 3.</summary>
public class CustomersCountFF : CustomerCounter
{
    public UiManagerFF uiManagerff;

    public const int ServedChild = 2, TotalChild = 3;

    protected override int ServedTextChild => ServedChild;
    protected override int TotalTextChild => TotalChild;
}
