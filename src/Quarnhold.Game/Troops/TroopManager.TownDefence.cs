namespace Quarnhold.Game;

// The town's guards: five, each at its kind's level, who come out of their camps when the town is defended.
public partial class TroopManager
{
    /// <summary>The guards' templates, where each comes in and where it takes its post.</summary>
    public IReadOnlyList<Template> townGuarder { get; set; } = [];
    public IReadOnlyList<Vector3> townTroopPos { get; set; } = [];
    public IReadOnlyList<Vector3> townTroopPosDest { get; set; } = [];

    /// <summary>The guards in the field, one for each template.</summary>
    public Node?[] townTroop { get; private set; } = [];

    /// <summary>Each guard comes to its post at its kind's level; a guard past the five kinds stays at level 1.</summary>
    public void SetTownGuader()
    {
        var td = TdManager.Instance;
        if (townTroop.Length != townGuarder.Count)
            townTroop = new Node?[townGuarder.Count];
        for (int i = 0; i < townGuarder.Count; i++)
        {
            var guard = townTroop[i] = Pool.Spawn(townGuarder[i], townTroopPos[i], parent: TownGuardContainer);
            guard.Require<HPController>().HPreset();
            var mover = guard.Require<TankerMoveController>();
            mover.isSetComplete = false;
            var stats = guard.Require<StatController>();
            stats.level = i < TdManager.GuardKinds ? td.GuardLevel(i) : 1;
            stats.statControllerUpdate();
            mover.Enabled = true;
            Run(mover.commandPos(townTroopPosDest[i]));
        }
    }

    public void DespawnTownGuarder() => DismissAll(townTroop);
}
