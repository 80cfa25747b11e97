namespace Quarnhold.Game;

// The camera that follows the army over a battlefield beyond the portal. It moves in even legs of a second, each
// toward where the army's middle was when the leg began, and widens its view as the army stretches out.
public partial class UIManager
{
    private const string TrackTag = "trackCoroutine";
    private const float NarrowestView = 40;
    private const float WidestView = 53;

    public Node TrackCamConquer { get; set; } = null!;
    public Node TrackCamRaid { get; set; } = null!;

    /// <summary>The view point whose height and angle the following camera takes.</summary>
    public Node? targetCam;

    public void TrackingTroop(int i) => RunAlone(trackingTroop(i, withTroops: true), TrackTag);

    public void TrackingTroopEvent(int i) => RunAlone(trackingTroop(i, withTroops: false), TrackTag);

    /// <summary>Stops whichever camera follows the troops, a dungeon's party included.</summary>
    public void StopTrackingTroop() => Scheduler.Stop(TrackTag);

    private IEnumerator<Wait> trackingTroop(int i, bool withTroops)
    {
        var camera = MainCamera.Node;
        var (centreZ, centreX) = (0f, 0f);
        var track = Vector3.Zero;
        while (true)
        {
            var (count, sumX, sumZ, front, rear) = (0, 0f, 0f, 0f, 300f);
            var units = withTroops
                ? Troops.TroopContainer.Children.Concat(Troops.HeroContainer.Children)
                : Troops.HeroContainer.Children;
            foreach (var unit in units.Where(unit => unit.InPlay))
            {
                var place = unit.Position;
                front = MathF.Max(front, place.Z);
                rear = MathF.Min(rear, place.Z);
                (count, sumX, sumZ) = (count + 1, sumX + place.X, sumZ + place.Z);
            }
            float spread = MathF.Abs(front - rear) * 1.5f;
            float view = Math.Clamp(spread, NarrowestView, WidestView) * Game.FovCo;
            if (count > 0)
                (centreZ, centreX) = (sumZ / count, sumX / count);
            // The event camera alone knows the dungeon's view; a view it does not know keeps the last leg's aim.
            (targetCam, track) = i switch
            {
                0 => (TrackCamConquer, new Vector3(centreX + 35, TrackCamConquer.Position.Y, centreZ - 16)),
                1 => (TrackCamRaid, new Vector3(centreX + 45, TrackCamRaid.Position.Y, centreZ - 12)),
                2 when !withTroops => (TrackCamDungeon, new Vector3(centreX, TrackCamDungeon.Position.Y, centreZ - 12)),
                _ => (targetCam, track),
            };
            var (fromPosition, fromRotation, fromView) = (camera.Position, camera.Rotation, MainCamera.FieldOfView);
            // The frame whose time ends the leg sets the leg's pose itself.
            for (float step = 0; ; )
            {
                camera.Position = Maths.Lerp(fromPosition, track, step);
                camera.Rotation = Rotations.Slerp(fromRotation, targetCam?.Rotation ?? fromRotation, step);
                MainCamera.FieldOfView = float.Lerp(fromView, view, step);
                step += Time.Delta;
                if (step >= 1)
                    break;
                yield return Wait.Frame;
            }
            camera.SetPose(track, targetCam?.Rotation ?? fromRotation);
            MainCamera.FieldOfView = view;
            yield return Wait.Frame;
        }
    }
}
