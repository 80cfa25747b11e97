namespace Quarnhold.Content;

/// <summary>Gives the running world everything the game is made of: its scenes and its libraries.</summary>
public static class GameContent
{
    /// <summary>Makes the slowest parts of the title's picture on other threads, while the window is opening.</summary>
    public static void WarmUp()
    {
        _ = Task.Run(Valley.WarmUp);
        _ = Task.Run(SvgLibrary.WarmUp);
    }

    public static void Install()
    {
        World.Current.Provide<IClipLibrary>(new SoundLibrary());
        SvgLibrary.Install();
        Scenes.Register(SceneNames.Title, TitleScene.Build);
        Scenes.Register(SceneNames.Loading, TitleScene.BuildLoading);
        Scenes.Register(PlayScene.Name, PlayScene.Build, Valley.WarmUp, TownPlan.WarmUp, SvgLibrary.WarmUp);
        ArmyPortraits.AddTo(World.Current.Sprites);
        Guide.AddPortraits(World.Current.Sprites);
        TownPlan.AddPicturesTo(World.Current.Sprites);
        EnemyTemplates.AddPortraits(World.Current.Sprites);
        DungeonMonsters.AddPortraits(World.Current.Sprites);
        ProgressionEmblems.AddTo(World.Current.Sprites);
        SkillIcons.AddTo(World.Current.Sprites);
        ItemPictures.AddTo(World.Current.Sprites);
        StonePictures.AddTo(World.Current.Sprites);
    }
}
