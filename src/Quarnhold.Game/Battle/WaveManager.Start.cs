/*
 * Starts the battle of a day. WaveStart and RepeatStart both pass TryBegin, which takes the
 * isAlreadyStart guard; WaveStart then picks DefenseStart or ConquerStart by the troop layout.
 * DefenseStart and RepeatStart meet in OpenDefence, which clears the field, starts the spawner,
 * places the troops and runs WaveStartBtnHide, which releases the guard.
 */
namespace Quarnhold.Game;

public partial class WaveManager
{
    private const int FirstDayWithPotions = 51;
    private const int FirstDayWithProgressBar = 6;
    private const int FirstDayWithBackup = 21;
    private const int AutoSkillDelaySeconds = 2;

    /// <summary>Guards against a second press of a start button.</summary>
    private bool isAlreadyStart;

    /// <summary>The fight command: starts the battle that the screen is set up for.</summary>
    public void WaveStart()
    {
        if (!TryBegin())
            return;
        Ui.LineUpPanel.Hide();
        Ui.HeroDetailPanel.Hide();
        Ui.ViewBtn1.Show();
        Castle.CastleDoorAnimator.SetFlag(Anim.Open, false);
        Ui.EnemyLv.Show();

        if (Troops.frontTroopCase == TroopManager.DefenceLayout)
        {
            Troops.ToggleMoveScript(true);
            DefenseStart();
        }
        else
        {
            Troops.ToggleHeroesScript(true);
            Troops.ToggleTankerMoveScript(true);
            ConquerStart();
        }
    }

    public void DefenseStart()
    {
        StopRoutines();
        isRepeatPlay = isTD = isDg = false;
        int day = Game.GetDay();
        // Phases are drawn only past the table. ForfeitDay sets isRandMon to false after a loss,
        // and the old draws then stay in randMon for the next try.
        if (day >= waveData.waves.Count && isRandMon)
            for (int i = 0; i < randMonLeng; i++)
                randMon[i] = Rng.Range(0, waveData.loopPool.Count);
        if (Game.isAutoSkillOn)
            autoSkillHelper.AutoSkillOn(AutoSkillDelaySeconds);
        Troops.ResetHeroes();
        OpenDefence(day, fought: day);

        TutorialManager.Instance.DefenceStarted(day);
        Game.RequestReview();
        if (day >= FirstDayWithBackup)
            DataController.Instance.BackupSave();
    }

    /// <summary>Fights the last day won again, for its mithril. The day stays lowered until the battle ends.</summary>
    public void RepeatStart()
    {
        if (!TryBegin())
            return;
        int day = Game.GetDay();
        // Set before OpenDefence, because PhasesOf reads it to take exRandMon instead of randMon.
        isRepeatPlay = true;
        Game.SetDay(day - 1);
        Troops.ToggleMoveScript(true);
        OpenDefence(day, fought: day - 1);
    }

    /// <summary>What every start does first; false while the last start is still settling in.</summary>
    private bool TryBegin()
    {
        if (isAlreadyStart)
            return false;
        isAlreadyStart = Game.isGaming = true;
        Game.isCastleMode = false;
        Sound.SPlayWaveStart();
        Ui.DefenseModeBtn.Hide();
        Ui.WaveSkipBtn.Hide();
        Ui.WaveSkipPanel.Hide();
        Ui.MpPotionBtn.Active = Ui.HealBtn.Active = Game.GetDay() >= FirstDayWithPotions;
        return true;
    }

    /// <summary>
    /// The controls go by day and the enemies by fought. A repeat on day 51 shows the potions of
    /// day 51 but sends the phases of day 50.
    /// </summary>
    private void OpenDefence(int day, int fought)
    {
        MobListClear();
        Sound.StopBGM();
        Game.isTownMode = isWaiting = false;
        Castle.RegenerateHpMp();

        Ui.WaveStartSettingUI();
        Ui.HpPotionBtn.SetActive(day >= FirstDayWithPotions);
        Ui.WaveProgress.SetActive(day >= FirstDayWithProgressBar);
        WaveProgressBar(0, 1);
        StartSpawning(fought);

        Troops.SetTroop();
        Troops.ResetSoulTroop();
        Game.UnitIndexing();
        Ui.HeroPointerDeactiveFunc();
        Run(WaveStartBtnHide());
    }

    private IEnumerator<Wait> WaveStartBtnHide()
    {
        yield return Wait.Seconds(1.3f);
        Ui.WaveStartBtn.Interactable = Ui.InfinityStartBtn.Interactable = false;
        Ui.CommandGo.Interactable = Ui.CommandBack.Interactable = Ui.CommandHold.Interactable = true;
        yield return Wait.Seconds(1);
        // The guard opens 2.3 seconds after the start, when the start buttons have already been
        // off for a second.
        isAlreadyStart = false;
    }
}
