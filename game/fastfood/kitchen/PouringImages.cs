namespace SizzleShift.Game;

/// <summary>The frames of a dispenser's pouring stream.</summary>
public class PouringImages : Behaviour
{
    public List<Sprite> images = new();
}
