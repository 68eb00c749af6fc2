namespace SizzleShift.Game;

// The kitchen routing of the level controller: drops and taps handed on to the stations.
public partial class FFGameManager
{
}
