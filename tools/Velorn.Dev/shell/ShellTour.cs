/*
 * Walks one running game through the shell's screens and takes a picture at each stop. Visit hands
 * its local Shot function to Messages, Options and Certificate, which run in that order on the
 * same game and save. Each part starts from the screen on which the one before it ended, so a step
 * that is moved or dropped can leave a later tap without its target.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Dev.Driving;
using Velorn.Engine.Storage;

namespace Velorn.Dev.Touring;

/// <summary>The tour of the main menu, the options, the messages and the certificate.</summary>
static class ShellTour
{
    [Tour("shell")]
    static void Visit(Tour tour)
    {
        using var game = tour.Launch();
        // The tap comes before the wait, so the picture shows what the tap led to, after 1.4
        // seconds of game time to settle.
        void Shot(string name, string? afterTapping = null)
        {
            if (afterTapping is not null)
                game.TapWhenReady(afterTapping);
            game.Wait(1.4);
            tour.Shot(game, name);
        }

        game.Open(GameState.MainMenu);
        Shot("main-menu");
        Messages(game, Shot);
        Options(game, Shot);
        Certificate(game, Shot);
        var printed = Path.Combine(game.Machine.GalleryFolder, CertificationPaperCopyToPath.FileName);
        // Single throws unless the folder holds exactly one file, so the certificate must have
        // been saved once, by the last tap in Certificate.
        tour.Keep("certificate-printed", Bitmap.Decode(File.ReadAllBytes(Directory.GetFiles(printed).Single())));
    }

    /// <summary>
    /// A delegate of its own, because Action could not carry the optional argument or its name.
    /// </summary>
    delegate void Shoot(string name, string? afterTapping = null);

    static void Messages(Playthrough game, Shoot shot)
    {
        shot("inventor-locked", afterTapping: "MainMenu/Inventor");
        game.Back();
        shot("exit-question");
        DialogHandler.Instance.ShowBluetoothTurnOnDlg("Retry after turn on the Bluetooth of device.");
        shot("bluetooth-dialog");
        DialogHandler.Instance.Show1ButtonDlg("Save Failed");
        shot("save-failed");
        DialogHandler.Instance.Show1ButtonDlg("ARCameraFailure");
        shot("camera-failed");
        DialogHandler.Instance.DismissForcelly();

        // Network and tray are both lost for this one picture. They are restored below, tray
        // connection included, before the remaining screens are visited.
        game.Machine.Reachability = Reachability.NotReachable;
        game.Unplug();
        game.Wait(3);
        PopUpMessageHandler.Instance.ActivatePopUpTip("Inventor Add Stage Desc");
        shot("tip-and-warnings");
        PopUpMessageHandler.Instance.DeactivePopUpTip();
        game.Machine.Reachability = Reachability.LocalNetwork;
        game.Plug();
        game.Connect();
        game.Wait(3);

        // Switched on by hand for the picture, and off again so that it does not lie over the next
        // ones.
        GlobalUtilities.Instance.loadingIndicator.Active = true;
        shot("loading");
        GlobalUtilities.Instance.loadingIndicator.Active = false;

        UIUtilities.UICreation(game.Find("UIScene"), "Prefabs/EventPopup");
        shot("event-notice");
        shot("event-details", afterTapping: "DetailButton");
        game.Play("tap EventPopup/Done\ntap EventPopup/Done");
    }

    static void Options(Playthrough game, Shoot shot)
    {
        // Nothing here leaves the options again; Certificate relies on that when it starts by
        // tapping their Back button.
        shot("options", afterTapping: "MainMenu/Options");
        shot("parental-gate", afterTapping: "Sprite_Button_Help");
        game.Tap("Frame/Close");
        shot("academy-window", afterTapping: "Sprite_Button_Academy");
        game.Tap("AcademyPopup/No");
        shot("reset-question", afterTapping: "Sprite_Button_Reset");
        game.Tap("No_Button");
    }

    static void Certificate(Playthrough game, Shoot shot)
    {
        // The save is changed while the options are still open, so that going back to the main
        // menu meets twenty cleared stages and the new certificate state.
        game.ClearStages(20);
        (SaveStore.CertificatedState, SaveStore.ShowCodingSongNewLabel) = (1, true);
        shot("certificate-medal", afterTapping: "Sprite_Button_Back");
        shot("certificate-inventor-guide", afterTapping: "Next");
        shot("main-menu-with-marks", afterTapping: "Next");

        // A second trip through the options, now with this setting stored, leads to the next form
        // of the certificate screen.
        StoredSettings.SetString("Inventor_Stage", "True");
        game.Tap("MainMenu/Options");
        shot("certificate-presented", afterTapping: "Sprite_Button_Back");
        game.Tap("Next");
        game.Find("Certification").Child("InventorAddStageInfo").Active = true;
        shot("certificate-more-stages");
        game.Play("tap Next\ntap MainMenu/Options");
        shot("certificate-page", afterTapping: "Sprite_Button_Certification");
        game.Tap("Sprite_Button_Save");
    }
}
