namespace Quarnhold.Game;

/// <summary>Something that a building sells for gems, a level at a time.</summary>
public abstract record Research(LevelField Field, int TopLevel, Func<Lang, string> Label)
{
    public ref int Level => ref Field(UIManager.Instance);
    public bool IsAtTop => Level >= TopLevel;

    /// <summary>Of the next level.</summary>
    public abstract int Price { get; }

    /// <summary>The label with what the research gives.</summary>
    public string Caption => Label(Lang.Get) + Bonus;

    protected abstract string Bonus { get; }

    /// <summary>Levels are shown counting from 1.</summary>
    public string LevelText(bool justBought) => IsAtTop ? Lang.Get.MaxLevel : $"{LevelMark(justBought)} {Level + 1}";

    /// <summary>Gains a level and hands it to whatever it improves.</summary>
    public abstract void Advance();

    protected abstract string LevelMark(bool justBought);
}
