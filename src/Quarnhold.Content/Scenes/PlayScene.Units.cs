/*
 * Tags the castle, puts the town guards' container into the scene, and hands the game, UI and wave
 * managers the effects for ailments, healing, damage numbers and loot. The managers must exist
 * before WireUnits runs.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireUnits(Node scene)
    {
        var (game, ui, waves) = (GameManager.Instance, UIManager.Instance, WaveManager.Instance);
        game.Castle.Tag = Tags.Castle;
        scene.AddChild(TroopManager.Instance.TownGuardContainer);

        game.FrozenEffect = Effects.Frozen;
        game.StunParticle = Effects.Stunned;
        game.DeArmorEffect = Effects.BrokenArmour;
        game.PoisonEffect = Effects.Poisoned;
        game.stealHpEffect = Effects.StealHp;
        game.HealEffect = Effects.Heal;
        ui.damageNumberTemplate = Effects.Number;
        ui.CoinEffects = Effects.Coins;
        waves.mithrilEff = Effects.MithrilChips;
        waves.diaEff = Effects.GemChips;
    }
}
