namespace Quarnhold.Game;

/// <summary>Takes the place of the game when another copy of it holds the saved game.</summary>
public sealed class AlreadyRunningView : Dialog
{
    private const int Order = 1000;

    public AlreadyRunningView()
    {
        Title.Bind(() => Lang.Get.Notice);
        Close.Clicked += Quit;
        Ok.Clicked += Quit;
        Body = Column(Theme.Icon(Icons.Shield, 120), Theme.Body(() => Lang.Get.AlreadyRunning), Ok);
    }

    public CaptionButton Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK);

    /// <summary>Puts it up in the running world. Either button ends the program; nothing is saved.</summary>
    public static AlreadyRunningView Open()
    {
        var view = new AlreadyRunningView { Active = true };
        World.Current.Root.AddChild(new Canvas(Order, view).Named("AlreadyRunning"));
        return view;
    }

    private static void Quit() => World.Current.RequestQuit();
}
