namespace Quarnhold.Game;

public partial class DataController
{
    private bool foundDamage;

    protected override void OnStart() => Log.Info($"{foundDamage}");

    public static int EarnedDay() => GameManager.Instance.GetDay();
}
