namespace Quarnhold.Game;

/// <summary>The choice between the four battle formations.</summary>
public sealed class LineUp : Dialog
{
    private const int Formations = 4;

    public LineUp()
        : base(width: 1560)
    {
        Title.Bind(() => Lang.Get.BattleFormation);
        Close.OnClick(Hide);
        Form = [.. Enumerable.Range(0, Formations).Select(type => new FormationCard(type))];
        foreach (var (type, card) in Form.Index())
            card.Clicked += () => FormationChange(type);

        Body = Column(
            Row(Form),
            new Row(
                36,
                Key(Icons.Star, () => Lang.Get.FieldHeroSlots),
                Key(Icons.Shield, () => Lang.Get.Shieldman),
                Key(Icons.Spear, () => Lang.Get.Spearman),
                Key(Icons.Horse, () => Lang.Get.Cavalry),
                Key(Icons.Soul, () => Lang.Get.SoulSlots)
            )
        );
    }

    public IReadOnlyList<FormationCard> Form { get; }

    public void Open()
    {
        foreach (var (type, card) in Form.Index())
            card.Plot(TroopManager.Instance.positionData.Formations[type].Defence);
        MarkChosen();
        Show();
    }

    public void FormationChange(int type)
    {
        TroopManager.Instance.FormType = type;
        TroopManager.Instance.FormationChangeTroop();
        UIManager.Instance.MoveFieldPointers();
        MarkChosen();
    }

    private void MarkChosen()
    {
        var troops = TroopManager.Instance;
        foreach (var (type, card) in Form.Index())
            card.IsChosen = type == troops.positionData.Known(troops.FormType);
    }

    private static Row Key(Sprite icon, Func<string?> caption) =>
        new(8, Theme.Icon(icon, 40), Theme.Text(26, caption).Coloured(Theme.Muted));
}
