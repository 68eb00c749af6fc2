namespace SizzleShift.Game.Scenes;

/// <summary>The delivery truck of the world map, parked on the road at world 1; it drives on to the worlds the player opens.</summary>
public static class MapTruckLayout
{
    // One way point per world, on stretches of the road that the world buttons leave uncovered.
    static readonly Vector2[] wayPoints = { new(-530, -300), new(180, -65), new(590, 18) };
    const float DriveSeconds = 1.2f;

    public static MoveOnPath Build(RectTransform map)
    {
        var road = new GameObject("Truck Path", map);
        var path = road.AddComponent<MoveOnPath>();
        for (var i = 0; i < wayPoints.Length; i++)
        {
            var point = new GameObject($"Way Point {i}", road.Transform);
            point.Transform.LocalPosition = new Vector3(wayPoints[i], 0);
            path.wayPoints.Add(point);
        }
        var truck = UiFactory.Image("Truck", road.Transform, "map_truck", wayPoints[0]);
        truck.GetComponent<Image>().RaycastTarget = false;
        var drive = truck.AddComponent<UITransition>();
        drive.Kind = TransitionKind.Move;
        drive.From = drive.To = new Vector3(wayPoints[0], 0);
        drive.Duration = DriveSeconds;
        drive.Ease = Ease.InOutQuad;
        drive.Sample(1f);
        drive.OnFinished.Add(path.TransitionComplete);
        path.truck = truck;
        return path;
    }
}
