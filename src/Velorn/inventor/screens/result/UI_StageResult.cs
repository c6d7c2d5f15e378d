using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The party after a clear: the stars and, in the night city, the best times; then the ways on.</summary>
public sealed partial class UI_StageResult : TEVLayer
{
    public const string Path = "Prefabs/UI/UI_StageResult";

    public List<Node> spriteStarList = [];

    /// <summary>Everything that fades away before the buttons come.</summary>
    public Node objParty = null!;

    /// <summary>The stars with their ribbon, and under them the times.</summary>
    public Node objResult = null!, tranInv = null!;

    public Node inv2Buttons = null!, objNextButton = null!;

    static TEVGameManager Game => TEVGameManager.Instance;
    static cStageDataInfo Saves => TEVDataManager.Instance.StageDataInfo;
    static SoundManager Sounds => DataManager.Instance.GetSoundManager;

    public static UI_StageResult show(Dictionary<string, object>? info = null) =>
        TEVSceneManager.Instance.pushScene<UI_StageResult>(Path, info);

    public override void init(Dictionary<string, object> _info)
    {
        var (stageId, stars, isTimed) = ($"{_info["stageId"]}", Convert.ToInt32(_info["starCount"]), Game.IsInventor2);
        (tranInv.Active, inv2Buttons.Active) = (isTimed, false);
        objResult.Y = (isTimed ? 3.75f : 1.95f) * BlockBase.PixelsPerUnit;
        objNextButton.Active = !SaveStore.AcademyMode
            && Game.STAGENUM is not TEVGameManager.LastInventor1Stage and < TEVGameManager.LastStage;
        foreach (var (i, star) in spriteStarList.Index())
            star.Active = i < stars;
        Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.Result);

        // Recorded at once, since the child may leave before the party is over.
        if (isTimed)
            RecordAndRank(stageId, stars, Convert.ToSingle(_info["playTime"]));
        else
            Saves.SetStageClear(stageId, stars, time: 0, day: "");
        Run(Celebrating(seconds: isTimed ? 4 : 2.5f));
    }

    public void OnRestartClick() => Game.GameResultRestart();

    public void OStageClick()
    {
        Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.StageSelect);
        Game.GameExit();
    }

    public void OnNextStageClick() => Game.NextStage();

    IEnumerable<Wait> Celebrating(float seconds)
    {
        yield return Wait.Seconds(seconds);
        rankInfo.objTime.Active = false;
        yield return Ease.Alpha(objParty, 0, 0.5f);
        (objParty.Active, inv2Buttons.Active) = (false, true);
        if (!Game.IsInventor2)
            Game.player.SetAnim("Idle");
    }
}
