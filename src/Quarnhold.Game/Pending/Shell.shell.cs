namespace Quarnhold.Game;

public partial class AutoSkillHelper
{
    public void AutoSkillOn() { }

    public void AutoSkillOff() { }
}

public partial class WaveManager
{
    public AutoSkillHelper autoSkillHelper { get; } = new();
}

public partial class UIManager
{
    public void InitUserLevel() { }

    public void InitStatPoint() { }

    public void InitUpCal() { }
}
