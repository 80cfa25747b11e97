namespace Quarnhold.Game;

// One camera shows every screen. All glides pull it toward one shared target, so a later glide redirects an earlier.
public partial class UIManager
{
    // The battle views.
    public const int SideView = 0;
    public const int FlatView = 1;
    public const int HighView = 2;

    private const string TargetGlideTag = "moveToTargetCam";
    private const string CastleGlideTag = "moveToCastle";
    private const float CastleGlideSeconds = 0.5f;
    private const float ArrangeGlideSeconds = 1;
    private const float TargetGlideSeconds = 1.5f;
    private const float FlatViewSize = 28;

    public int currentCastleCameraLv;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;

    public Node TownBasicCam { get; set; } = null!;

    private static int CastleCameraLevel => CastleManager.Instance.castleCameraLevel;

    /// <summary>Jumps to a battle view; for an unknown view, to the last target.</summary>
    public void ViewChangeFunc(int view)
    {
        if (view is >= SideView and <= HighView)
        {
            MainCamera.Orthographic = view == FlatView;
            MainCamera.OrthographicSize = FlatViewSize;
            Aim(FightZoomPos(CastleCameraLevel, view));
        }
        JumpToTarget();
    }

    /// <summary>Jumps to the town view, and ends the glides that would drag the camera away from it.</summary>
    public void moveToTownCam()
    {
        Scheduler.Stop(TargetGlideTag);
        JumpToTown();
    }

    public void moveToCastleDirect(int level)
    {
        MainCamera.Orthographic = false;
        Aim(CastleZoomPos(level));
        JumpToTarget();
    }

    public void GlideToCastle(int level)
    {
        ShowRocks();
        MainCamera.Orthographic = false;
        Scheduler.Run(GlideNextFrame(CastleZoomPos(level), CastleGlideSeconds), CastleGlideTag);
    }

    /// <summary>Glides to a slot of the arrangement; without a view point, to the last target.</summary>
    public void GlideToArrangeView(Node? viewPoint) =>
        Scheduler.Run(GlideNextFrame(viewPoint, ArrangeGlideSeconds), CastleGlideTag);

    /// <summary>Glides to a close-up and clears the town's controls away.</summary>
    public void MoveToTargetCam(Node viewPoint)
    {
        CanvasDefaultUIAnim.Box = CanvasDefaultUIAnim.Arrange = true;
        hcPanelBtn.Active = EventSign.Active = TDpanelBtn.Active = false;
        Scheduler.Stop(TargetGlideTag);
        MoveToTargetCamBasic(viewPoint);
    }

    public void MoveToTargetCamBasic(Node viewPoint) =>
        Scheduler.Run(GlideNextFrame(viewPoint, TargetGlideSeconds), TargetGlideTag);

    /// <summary>Leaves a close-up for the town view, as a building's panel does when it closes.</summary>
    public void GlideBackToTown()
    {
        CanvasDefaultUIAnim.Box = false;
        hcPanelBtn.Show();
        RunAlone(moveToTownStep(), TargetGlideTag);
    }

    private const string JoystickTdTag = "joystickTD";

    /// <summary>The middle of the town's guards, toward which the joystick steers them, kept up at the slow tick.</summary>
    public void JoystickTdFunc()
    {
        Scheduler.Stop(JoystickTdTag);
        Scheduler.Run(joystickTD(), JoystickTdTag, Segment.SlowTick);
    }

    public void StopJoystickTdFunc() => Scheduler.Stop(JoystickTdTag);

    private IEnumerator<Wait> joystickTD()
    {
        var guards = Troops.TownGuardContainer;
        (float exVal1, float exVal2) = (0, 0);
        while (true)
        {
            (int count, float x, float z) = (0, 0, 0);
            foreach (var guard in guards.Children)
                if (guard.InPlay)
                    (count, x, z) = (count + 1, x + guard.Position.X, z + guard.Position.Z);
            if (count > 0)
                (exVal1, exVal2) = (z / count, x / count);
            (c, c2) = (exVal1, exVal2);
            yield return Wait.Frame;
        }
    }

    /// <summary>Back to the town's view, which it follows as it goes: the shared target is left to the other glides.</summary>
    private IEnumerator<Wait> moveToTownStep()
    {
        yield return Wait.Frame;
        TDpanelBtn.SetActive(Game.GetDay() >= TownDefenceDay);
        ResetFieldOfView();
        var camera = MainCamera.Node;
        for (float elapsed = 0; ; )
        {
            float share = Maths.Clamp01(elapsed / TargetGlideSeconds);
            camera.Position = Maths.Lerp(camera.Position, TownBasicCam.Position, share);
            camera.Rotation = Quaternion.Lerp(camera.Rotation, TownBasicCam.Rotation, share);
            elapsed += Time.Delta;
            if (elapsed >= TargetGlideSeconds)
                break;
            yield return Wait.Frame;
        }
        camera.SetPose(TownBasicCam.Position, TownBasicCam.Rotation);
        EventSign.Show();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> GlideNextFrame(Node? viewPoint, float seconds)
    {
        yield return Wait.Frame;
        if (viewPoint is not null)
            Aim(viewPoint);
        yield return Wait.For(Glide(seconds));
    }

    /// <summary>Each frame covers a growing share of the way that is left, so the camera slows as it arrives.</summary>
    private IEnumerator<Wait> Glide(float seconds)
    {
        var camera = MainCamera.Node;
        for (float elapsed = 0; ; )
        {
            camera.Position = Maths.Lerp(camera.Position, targetPosition, elapsed / seconds);
            camera.Rotation = Rotations.Slerp(camera.Rotation, targetRotation, elapsed / seconds);
            elapsed += Time.Delta;
            if (elapsed >= seconds)
                break;
            yield return Wait.Frame;
        }
        JumpToTarget();
        yield return Wait.Frame;
    }

    private void Aim(Node viewPoint) => (targetPosition, targetRotation) = (viewPoint.Position, viewPoint.Rotation);

    private void JumpToTarget() => MainCamera.Node.SetPose(targetPosition, targetRotation);

    private void JumpToTown()
    {
        Scheduler.Stop(CastleGlideTag);
        ResetFieldOfView();
        MainCamera.Node.SetPose(TownBasicCam.Position, TownBasicCam.Rotation);
    }

    private void ResetFieldOfView() => MainCamera.FieldOfView = GameManager.DefaultFov * Game.FovCo;
}
