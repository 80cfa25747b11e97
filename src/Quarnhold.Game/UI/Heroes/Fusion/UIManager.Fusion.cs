namespace Quarnhold.Game;

// The fusion of the mythic heroes, opened from the card collection.
public partial class UIManager
{
    public RenderFusionHeroPanel HeroFusionPanel { get; } = new();

    public bool isInitFusionList;

    public void OpenFusionPanel()
    {
        InitFusionList();
        HeroFusionPanel.Show();
        // The collection stays beneath; only its own way out would show beside the fusion's.
        hcPanel.Close.Hide();
        EnterCardStage(mythicHeroes);
        Sound.SPlayUI();
        HeroFusionPanel.UpdateFusionDetail();
    }

    /// <summary>Lists the mythic heroes, once in a run.</summary>
    public void InitFusionList()
    {
        if (isInitFusionList)
            return;
        foreach (var hero in Troops.heroDatas.Where(hero => hero.rareness == HeroData.Mythic))
            SetFusionCard(hero.heroIdx);
        isInitFusionList = true;
    }

    public void SetFusionCard(int heroIdx)
    {
        var button = new IconButton(Plates.Card(HeroData.Mythic), Portraits.Of(Troops.heroDatas[heroIdx]), 200)
        {
            Name = $"Fusion{heroIdx}",
        };
        button.Clicked += () => HeroFusionPanel.UpdateFusionDetail(heroIdx);
        HeroFusionPanel.FusionListContent.AddChild(button);
    }

    private void CloseFusionPanel()
    {
        Sound.SPlayUI();
        HeroFusionPanel.Hide();
        mythicHeroes.Hide();
        // Opened over the card collection, the fusion gives the stage back to it rather than to the world.
        if (hcPanel.Active)
        {
            hcPanel.Close.Show();
            hcObjects.Show();
            return;
        }
        if (Game.isTownMode)
            EventSign.Show();
        TotalWorld.Show();
        CanvasDefaultUI.Enabled = true;
        ChangeCanvasBool();
        HeroCardCamera.Enabled = false;
        MainCamera.Enabled = true;
    }

    private void SetUpFusion()
    {
        CanvasMain.With(HeroFusionPanel);
        HeroFusionPanel.Close.Clicked += CloseFusionPanel;
    }
}
