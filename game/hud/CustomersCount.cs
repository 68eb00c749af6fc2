namespace SizzleShift.Game;

/// <summary>The steak-house customer counter: face at child 0, served count at child 1, total at child 2.</summary>
public class CustomersCount() : CustomerCounter(ServedChild, TotalChild)
{
    public const int ServedChild = 1, TotalChild = 2;

    public UiManager uiManager;
}
