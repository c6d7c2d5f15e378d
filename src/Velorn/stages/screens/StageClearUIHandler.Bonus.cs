/*
 * Pays the gold of a cleared stage and shows it on the total label. PostUpdateCubeFrameUI reveals
 * the cubes, adds totalBonus to the player's gold and leads into PostCaculateAcquiredCoin, which
 * pays for stars and then for cubes, saves and offers the buttons. Each payment runs through Pay:
 * coins take off, the purse coin turns, and CoinCounting adds the gold.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;

namespace Velorn.Stages.Screens;

// Paying out: coins fly from the stars and the new cubes, and the gold counts up.
public sealed partial class StageClearUIHandler
{
    public const string GradeEffect = "StageClear_GradeStar", CubeEffect = "StageClear_AcquireCube";

    const int GoldEach = 10;

    /// <summary>The pixels within which a flying coin has arrived.</summary>
    const float ArrivalDistance = 4;

    public float coinMoveSmoothTime = 0.2f;

    /// <summary>
    /// Adds to totalBonus without paying it; PostUpdateCubeFrameUI does that later. Two stars add
    /// 20, and a second call would add them again.
    /// </summary>
    public IEnumerable<Wait> UpdateGradeCoinBonus(int stars)
    {
        yield return Wait.NextFrame;
        totalBonus += GoldEach * stars;
        gradeBonusCoinObj.Child("Label_StarCoinQuantity").Need<Label>().Text = $"{GoldEach * stars}";
        ResetPlayTweener(gradeBonusCoinObj, true);
        soundManager.PlaySoundBonus();
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>
    /// Counts up in steps of GoldEach: a bonus of 30 shows 0, 10, 20 and 30, with 0.2 seconds after
    /// each. A bonus of 0 shows a single 0, with no sound or pause.
    /// </summary>
    public IEnumerable<Wait> UpdateTotalBonusUI()
    {
        TotalBonusGroup.Active = true;
        for (var shown = 0; shown <= totalBonus; shown += GoldEach)
        {
            ShowTotal(shown);
            if (totalBonus <= 0)
                continue;
            soundManager.PlaySoundBonusCoin();
            yield return Wait.Seconds(0.2f);
        }

        backBtnObj.Active = retryBtnObj.Active = true;
    }

    IEnumerable<Wait> PostUpdateCubeFrameUI()
    {
        yield return Wait.Seconds(0.3f);
        // The count comes with the cubes that it counts, not on an empty board before them.
        ResetPlayTweener(cubeQuantityUILabel.Node, true);
        for (var i = 0; i < totalCubeCount; i++)
        {
            ResetPlayTweener(cubeSlotObjs[i], true);
            // The flag is true for new cubes only: with one earlier cube, index 0 gets false and
            // index 1 onwards true.
            ResetPlayTweener(cubeObjs[i], i >= EarlierCubeCount);
        }

        soundManager.PlaySound2DCube();
        yield return Wait.Seconds(0.3f);
        Player.CurrentGold += totalBonus;
        // The bonus is already paid, so the label restarts at 0 for CoinCounting to build on.
        ShowTotal(0);
        TotalBonusGroup.Active = true;
        yield return Wait.For(PostCaculateAcquiredCoin());
    }

    IEnumerable<Wait> PostCaculateAcquiredCoin()
    {
        // Read before SaveData, which raises the stored grade to this one and would make the
        // comparison below fail.
        var best = SaveStore.GetStageSaveData(stageManager.currentStageId).grade;
        // && binds before ||, so a debug build in academy mode pays even without a better grade.
        // Otherwise a grade of 3 after a best of 1 pays for all three stars, 30 gold.
        if (grade > best || Debug.isDebugBuild && SaveStore.AcademyMode)
            yield return Wait.For(Pay(UpdateClearGradeTween(), grade));
        yield return Wait.Seconds(1);
        if (acquiredCubeCount > EarlierCubeCount)
            yield return Wait.For(Pay(UpdateAcquireCubeTween(), cubeCountAtStart - remainCubeCount));
        SaveData();
        yield return Wait.Seconds(1);
        OfferButtons();
    }

    /// <summary>
    /// The takeOff routine ends when the last coin has been launched, not when it lands; the second
    /// after it gives the coins time to fly.
    /// </summary>
    IEnumerable<Wait> Pay(IEnumerable<Wait> takeOff, int coins)
    {
        yield return Wait.For(takeOff);
        yield return Wait.Seconds(1);
        yield return Wait.For(CoinSpriteAnimation());
        yield return Wait.For(CoinCounting(coins));
    }

    IEnumerable<Wait> UpdateClearGradeTween()
    {
        foreach (var star in gradeSprites.Take(grade))
        {
            Run(AcquireCoinMove(star, GradeEffect));
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> UpdateAcquireCubeTween()
    {
        // With one earlier cube and three acquired, this takes indices 1 and 2. The caller checks
        // that there are more cubes than before, as a reversed range would throw.
        foreach (var cube in cubeObjs[EarlierCubeCount..acquiredCubeCount])
        {
            cube.Need<WidgetTween>().PlayBack();
            Run(AcquireCoinMove(cube, CubeEffect));
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> AcquireCoinMove(Node start, string effect)
    {
        var coin = playTween.Add(Template.Build(Constant.effectTemplatePath + effect));
        coin.WorldPosition = start.WorldPosition;
        try
        {
            yield return Wait.Seconds(0.1f);
            // Tossed up and outwards first, so that the flight is an arc.
            var velocity = new Vector3(coin.X * 9, 900, 0);
            var purse = totalBonusCoinSpriteAnimation.Node;
            do
            {
                yield return Wait.NextFrame;
                coin.Scale -= new Vector3(0.5f * Time.Delta);
            }
            while (MoveUtil.SmoothDampMove(coin, purse.WorldPosition, ref velocity, coinMoveSmoothTime) > ArrivalDistance);
        }
        finally
        {
            // In a finally block, so that the coin also goes when the routine is disposed in
            // mid-flight.
            coin.Destroy();
        }
    }

    IEnumerable<Wait> CoinSpriteAnimation()
    {
        // Must start before UpdateCoinEffect, which waits only until IsPlaying is false.
        totalBonusCoinSpriteAnimation.Play();
        soundManager.PlaySoundBonus();
        yield return Wait.For(UpdateCoinEffect());
    }

    /// <summary>The aurora shines for as long as the coin turns.</summary>
    IEnumerable<Wait> UpdateCoinEffect()
    {
        ResetPlayTweener(totalBonusCoinEffectAnimation, true);
        yield return Wait.Until(() => !totalBonusCoinSpriteAnimation.IsPlaying);
        totalBonusCoinEffectAnimation.Active = false;
    }

    IEnumerable<Wait> CoinCounting(int loopCount)
    {
        for (var i = 0; i < loopCount; i++)
        {
            yield return Wait.Seconds(0.1f);
            Player.CurrentGold += GoldEach;
            // The label itself holds the running sum, so its text must be a plain whole number.
            ShowTotal(int.Parse(totalBonusUILabel.Text) + GoldEach);
        }
    }

    void ShowTotal(int gold)
    {
        totalBonusUILabel.Text = $"{gold}";
        ObjectTween.TweenInteraction(totalBonusUILabel.Node);
    }
}
