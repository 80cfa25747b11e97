namespace Quarnhold.Game;

/// <summary>A blizzard on the aimed point: it slows whoever walks in and strikes a square on a beat.</summary>
public sealed class Blizzard() : AimedSkill(22)
{
    public required Template BlizzardPref { get; init; }

    public override bool AimsAtBox => true;

    protected override void CastAt(Vector3 point)
    {
        var field = Pool.Spawn(BlizzardPref, point, parent: WaveManager.Instance.SkillEffectContainer);
        var blizzard = field.Require<BlizzardBase>();
        blizzard.Init(SpellDamage(Numbers.Value), Numbers.Range, Numbers.Value2, Numbers.Duration);
        field.LocalScale = new Vector3(blizzard.range / blizzard.Radius);
    }
}

/// <summary>
/// The field of a blizzard. Its trigger slows; its box, on a beat, deals the damage that was fixed at the cast. A field
/// never adds to the slow of another: an enemy carries one blizzard share, which the field it leaves takes back.
/// </summary>
public sealed class BlizzardBase : Component, IContactBegin, IContactEnd
{
    private const float LiftHeight = 100;
    private const float LingerSeconds = 0.5f;

    private readonly HashSet<StatController> chilled = [];
    private SkillDamage damage;

    /// <summary>The share that each chilled enemy of this world carries, and the life of the enemy that it was given in.</summary>
    private static Dictionary<StatController, (int Life, float Share)> Shares =>
        World.Current.Service<Dictionary<StatController, (int Life, float Share)>>();

    /// <summary>The half side that the field's looks and trigger were drawn for.</summary>
    public float Radius { get; init; } = 5;

    public float range { get; private set; } = 10;
    public float duration { get; private set; } = 6;
    public float term { get; init; } = 1;
    public float slowPercent { get; private set; }

    /// <summary>Zeros in the numbers stand for the field's own defaults, settled before the first tick.</summary>
    public void Init(SkillDamage dealt, float halfSide, float slow, float seconds)
    {
        (damage, slowPercent) = (dealt, slow);
        range = halfSide == 0 ? 10 : halfSide;
        duration = seconds == 0 ? 6 : seconds;
        Run(Ticks(term == 0 ? 1 : term));
    }

    public void OnContactBegin(Collider other)
    {
        if (ChillableOf(other) is { } enemy)
            Chill(enemy, slowPercent);
    }

    public void OnContactEnd(Collider other)
    {
        if (ChillableOf(other) is { } enemy)
            Chill(enemy, 0);
    }

    /// <summary>A field that leaves the battle leaves nobody slowed behind it.</summary>
    protected override void OnDisable()
    {
        foreach (var enemy in chilled.ToList())
            Chill(enemy, 0);
    }

    private IEnumerator<Wait> Ticks(float beat)
    {
        for (float elapsed = 0; elapsed <= duration; elapsed += beat)
        {
            var box = new SkillArea(Node.Position, range, IsBox: true);
            SoundManager.Instance.BlizzardSound();
            damage.Hit(box.Enemies(Targets.Monsters));
            yield return Wait.Seconds(beat);
        }
        Node.Position += Node.Up * LiftHeight;
        yield return Wait.Seconds(LingerSeconds);
        Pool.Return(Node);
    }

    private static StatController? ChillableOf(Collider other) =>
        other.Node.Tag is Tags.Enemy or Tags.BossEnemy or Tags.FlyEnemy ? other.Node.Get<StatController>() : null;

    /// <summary>Still in the use it was chilled in, also when it has just left the field and not come back.</summary>
    private static bool IsSameUse(Node enemy, int life) => enemy.Life == (enemy.InPlay ? life : life + 1);

    private void Chill(StatController enemy, float share)
    {
        float given = Shares.TryGetValue(enemy, out var held) && IsSameUse(enemy.Node, held.Life) ? held.Share : 0;
        enemy.minusMoveSpeedPercent += share - given;
        enemy.calculateStat();
        if (share == 0)
        {
            Shares.Remove(enemy);
            chilled.Remove(enemy);
        }
        else
        {
            Shares[enemy] = (enemy.Node.Life, share);
            chilled.Add(enemy);
        }
        if (enemy.Node.Get<EnemyHpController>() is { } hp)
            hp.stateController.SetStateColor(StateController.ChillTint, share != 0);
    }
}
