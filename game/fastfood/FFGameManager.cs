namespace SizzleShift.Game;

/// <summary>The fast-food level controller: the hub every manager of the kitchen scene reports to.</summary>
public partial class FFGameManager : Behaviour
{
}
