namespace SizzleShift.Game;

/// <summary>The trash's fee sign: its clip ends by handing back to the bin, which switches it off.</summary>
public class FeeSign : Behaviour
{
    public Trash trash;

    public void doOffAnimText() => trash.doOffAnimText();
}
