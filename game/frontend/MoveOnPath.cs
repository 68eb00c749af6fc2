namespace SizzleShift.Game;

/// <summary>
/// A truck that drives to the way point of the world the player picks. It only drives on along the path:
/// a way point behind it is not driven back to. The truck's first transition makes each move and calls
/// <see cref="TransitionComplete"/> when it ends.
/// </summary>
public class MoveOnPath : Behaviour
{
    public GameObject truck;
    public List<GameObject> wayPoints = new();
    public int stopPoint;
    public int endPoint;
    public int currentPosition;

    UITransition Drive => UITransition.Of(truck);

    public void OnLevelClicked(int levelNumber)
    {
        endPoint = levelNumber;
        Drive.PlayForward();
    }

    /// <summary>Sets up the move to the next way point; it runs through them all at once, so the truck goes straight to the last.</summary>
    public void TransitionComplete()
    {
        while (stopPoint < endPoint)
        {
            stopPoint++;
            var drive = Drive;
            drive.From = truck.Transform.LocalPosition;
            drive.To = wayPoints[stopPoint].Transform.LocalPosition;
            // The move starts where the truck stands.
            drive.Sample(0f);
            currentPosition = stopPoint;
            OnLevelClicked(endPoint);
        }
    }
}
