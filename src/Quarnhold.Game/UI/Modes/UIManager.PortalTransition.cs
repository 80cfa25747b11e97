namespace Quarnhold.Game;

// Through the portal: the camera dives into the town's portal as the screen goes black, comes out of the destination
// portal over the battlefield as it clears, and the destination portal closes behind it.
public partial class UIManager
{
    private const float IntoPortalSeconds = 1;
    private const float OverFieldSeconds = 2;

    public Node PortalDest { get; } = new(nameof(PortalDest));
    public Node PortalZoomCam { get; set; } = null!;
    public Node PortalOutCam { get; set; } = null!;

    /// <summary>The conquest battlefield's view, for every stage.</summary>
    public Node O1Cam { get; set; } = null!;

    /// <summary>The raid and event battlefield's view.</summary>
    public Node R1Cam { get; set; } = null!;

    /// <summary>
    /// Covers the screen and takes every click until the destination portal has closed: a battle left through the
    /// options halfway would be followed by the rest of the passage, which hides the castle.
    /// </summary>
    public Image FadeINOUT { get; } =
        new Image(Sprite.Solid) { Tint = Colour.Black.WithAlpha(0), CatchesPointer = true }
            .Covering()
            .Hidden();

    private IEnumerator<Wait> moveToOccupation(int stage)
    {
        BeginPassage(O1Cam);
        AlertTitleShow(Lang.Get.ConquerTitle(stage - 1) ?? "", 100);
        Sound.SPlayPortal();
        return Passage(conquest: true, stage);
    }

    private IEnumerator<Wait> moveToRaid(int stage)
    {
        HideRocks();
        yield return Wait.Frame;
        BeginPassage(R1Cam);
        var passage = Passage(conquest: false, stage);
        while (passage.MoveNext())
            yield return passage.Current;
    }

    private void HideRocks()
    {
        foreach (var rock in Rocks)
            rock.Enabled = false;
    }

    private void BeginPassage(Node view)
    {
        HideRocks();
        Aim(view);
        FadeINOUT.Tint = FadeINOUT.Tint.WithAlpha(0);
        FadeINOUT.Show();
    }

    private IEnumerator<Wait> Passage(bool conquest, int stage)
    {
        var camera = MainCamera.Node;
        // The frame whose time ends a phase finishes it, and the next phase begins in that same frame.
        for (float step = 0; ; )
        {
            float share = Math.Clamp(step / IntoPortalSeconds, 0, 1);
            Fade(float.Lerp(0, 2, share));
            camera.Position = Maths.Lerp(camera.Position, PortalZoomCam.Position, share);
            camera.Rotation = Rotations.Slerp(camera.Rotation, PortalZoomCam.Rotation, share);
            step += Time.Delta;
            if (step >= IntoPortalSeconds)
                break;
            yield return Wait.Frame;
        }
        Fade(1);
        camera.SetPose(PortalZoomCam.Position, PortalZoomCam.Rotation);
        camera.SetPose(PortalOutCam.Position, PortalOutCam.Rotation);
        if (conquest)
            Sound.SPlayPortalArrived();
        PortalDest.Show();
        var opened = new Vector3(conquest ? 0.3f : 0.4f);

        for (float step = 0; ; )
        {
            float share = Math.Clamp(step / OverFieldSeconds, 0, 1);
            Fade(float.Lerp(1, 0, share));
            camera.Position = Maths.Lerp(camera.Position, targetPosition, share);
            camera.Rotation = Rotations.Slerp(camera.Rotation, targetRotation, share);
            PortalDest.LocalScale = Maths.Lerp(
                PortalDest.LocalScale,
                opened,
                Math.Clamp(step / (conquest ? 40 : 450), 0, 1)
            );
            step += Time.Delta;
            if (step >= OverFieldSeconds)
                break;
            yield return Wait.Frame;
        }
        Fade(0);
        JumpToTarget();
        PortalDest.LocalScale = opened;
        if (conquest)
        {
            Sound.StopLongEffects();
            DialogManager.Instance.DialogStarter(stage, DialogManager.ConquerStart);
        }

        for (float step = 0; ; )
        {
            PortalDest.LocalScale = Maths.Lerp(PortalDest.LocalScale, Vector3.Zero, Math.Clamp(step / 30, 0, 1));
            step += Time.Delta;
            if (step >= OverFieldSeconds)
                break;
            yield return Wait.Frame;
        }
        PortalDest.LocalScale = Vector3.Zero;
        PortalDest.Hide();
        FadeINOUT.Hide();
        if (conquest)
            Portal.Hide();
        ShowTownWorld(false);
        CastleTotal.Hide();
        CastleManager.Instance.CastleContainer.Hide();
        Sound.SbirdsStop();
        WaveStartBtn.Interactable = true;
        Game.UnitIndexConquer();
        yield return Wait.Frame;
    }

    private void Fade(float alpha) => FadeINOUT.Tint = FadeINOUT.Tint.WithAlpha(Math.Clamp(alpha, 0, 1));
}
