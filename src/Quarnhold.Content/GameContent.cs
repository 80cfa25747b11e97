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
    /// Makes the slowest parts of the title's picture, the models behind the portraits and what the castle's scene is
    /// built and first drawn with (a new game's with the story's first page), on other threads while the window is
    /// opening and the title shows. The portraits are added to libraries of their own, which are thrown away: the
    /// models are kept for the game's. The figures that only the castle's scene needs wait for the title's own.
    /// </summary>
    /// <returns>What is done once all of it is made.</returns>
    public static Task WarmUp()
    {
        var title = Task.Run(TitleScene.WarmUp);
        return Task.WhenAll([
            Task.Run(Valley.WarmUp),
            Task.Run(SvgLibrary.WarmUp),
            title,
            .. Portraits.Select(add => Task.Run(() => add(new SpriteLibrary()))),
            Task.Run(TownPlan.WarmUp),
            title.ContinueWith(_ => Parallel.Invoke(PlayScene.WarmUpFigures, Peace.WarmUp), TaskScheduler.Default),
        ]);
    }

    public static void Install()
    {
        World.Current.Provide<IClipLibrary>(new SoundLibrary());
        SvgLibrary.Install();
        Scenes.Register(SceneNames.Title, TitleScene.Build);
        Scenes.Register(SceneNames.Loading, TitleScene.BuildLoading);
        Scenes.Register(
            PlayScene.Name,
            [PlayScene.Build, PlayScene.Wire],
            Valley.WarmUp,
            TownPlan.WarmUp,
            SvgLibrary.WarmUp
        );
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
