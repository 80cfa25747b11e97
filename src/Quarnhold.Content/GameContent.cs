namespace Quarnhold.Content;

/// <summary>Gives the running world everything the game is made of: its scenes and its libraries.</summary>
public static class GameContent
{
    /// <summary>
    /// What adds the portraits of the game's figures and buildings to a library. A portrait is rendered only when it
    /// is first shown, but the model that it is rendered from is made as it is added.
    /// </summary>
    private static readonly Action<SpriteLibrary>[] Portraits =
    [
        ArmyPortraits.AddTo,
        TownPlan.AddPicturesTo,
        EnemyTemplates.AddPortraits,
        DungeonMonsters.AddPortraits,
    ];

    /// <summary>
    /// Makes the slowest parts of the title's picture, and the models behind the portraits, on other threads while
    /// the window is opening. The portraits are added to libraries of their own, which are thrown away: the models are
    /// kept for the game's.
    /// </summary>
    public static void WarmUp()
    {
        _ = Task.Run(Valley.WarmUp);
        _ = Task.Run(SvgLibrary.WarmUp);
        _ = Task.Run(TitleScene.WarmUp);
        foreach (var add in Portraits)
            _ = Task.Run(() => add(new SpriteLibrary()));
    }

    public static void Install()
    {
        World.Current.Provide<IClipLibrary>(new SoundLibrary());
        SvgLibrary.Install();
        Scenes.Register(SceneNames.Title, TitleScene.Build);
        Scenes.Register(SceneNames.Loading, TitleScene.BuildLoading);
        Scenes.Register(PlayScene.Name, PlayScene.Build, Valley.WarmUp, TownPlan.WarmUp, SvgLibrary.WarmUp);
        var sprites = World.Current.Sprites;
        foreach (var add in Portraits)
            add(sprites);
        Guide.AddPortraits(sprites);
        ProgressionEmblems.AddTo(sprites);
        SkillIcons.AddTo(sprites);
        ItemPictures.AddTo(sprites);
        StonePictures.AddTo(sprites);
    }
}
