namespace SizzleShift.Game;

/// <summary>The fast-food customer counter: served count at child 2, total at child 3.</summary>
public class CustomersCountFF() : CustomerCounter(ServedChild, TotalChild)
{
    public const int ServedChild = 2, TotalChild = 3;

    public UiManagerFF uiManagerff;
}
