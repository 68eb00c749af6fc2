namespace SizzleShift.Game;

/// <summary>The fast-food customer counter: served count at child 2, total at child 3.</summary>
public class CustomersCountFF : CustomerCounter
{
    public UiManagerFF uiManagerff;

    protected override int ServedTextChild => 2;
    protected override int TotalTextChild => 3;
}
