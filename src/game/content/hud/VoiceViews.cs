/*
 * Adds a group of voice controls to the HUD's corner and a popup with a row per player to the
 * dialog canvas. Add stores the group, the popup and the microphone toggle in the RoomView and
 * sends the toggles' changes to it. The rows made by Row act through their own views.
 */
using S = Quarlton.Content.HudStrings;

namespace Quarlton.Content;

/// <summary>Builds the HUD's voice buttons and its list of players to mute.</summary>
internal static class VoiceViews
{
    private const int WaveCount = 3;

    public static void Add(Widget corner, Widget dialogs, RoomView view, float buttonSize)
    {
        Widget buttons = corner.Row(14).Named("Voice");
        view.voiceChatHud = buttons.Object;
        view.voiceSettingsPopup = AddSettings(dialogs);

        // This square holds both the waves and the microphone toggle. The waves are added first
        // and start at alpha 0, so nothing shows around the button until the animation raises
        // them.
        Widget microphone = buttons.Group("Waves").Sized(buttonSize, buttonSize);
        view.recordingWavesAnimation = microphone.Add(new RecordingWavesView
        {
            circlesToAnimate = [.. Enumerable.Range(0, WaveCount)
                .Select(_ => microphone.Picture(Plates.Circle, Theme.Teal).Fill().Set(wave => wave.Alpha = 0))],
        });
        view.microToggle =
            microphone.IconToggle("Microphone", Icons.Microphone, Icons.MicrophoneOff, size: buttonSize).Captioned(S.Microphone);
        view.microToggle.Changed += view.SetMyVoice;

        // SpeakerOff comes first here, while the microphone toggle puts its plain icon first:
        // switched on, this one means muted.
        buttons.IconToggle("Mute all", Icons.SpeakerOff, Icons.Speaker, size: buttonSize).Captioned(S.MuteAll).Changed += view.SetMuteAll;
        buttons.IconButton("Voices", Icons.People, Theme.Wood, buttonSize).Captioned(S.Voices)
            .Does(() => view.voiceSettingsPopup.Show(true));
    }

    private static VoiceChatSettingsPopup AddSettings(Widget dialogs)
    {
        var dialog = new DialogFrame(dialogs, "Voice settings", S.Voices, width: 480);
        ScrollView list = dialog.Body.List("Players").High(80);
        // The rows are built up front, as many as an open-world map can hold players, and not from
        // a template. The spread runs the Select at once, so they exist before the popup is used.
        return dialog.Popup(new VoiceChatSettingsPopup
        {
            rectT = list,
            voiceSettingsHolder = list.Content,
            playerVoiceSettings = [.. Enumerable.Range(0, Constants.MaxPlayersInOpenWorldMap).Select(_ => Row(list.Content))],
        });
    }

    private static VoicePlayerSettingView Row(Widget list)
    {
        Widget row = list.Plate(Theme.Walnut).Named("Player").High(60).AsRow(12, 12);
        Picture icon = row.Icon(ShopTables.DefaultFace, 42);
        Label nickname = row.Heading(size: Theme.BodySize).Align(Anchor.Left).Grows();
        // The grey and the green microphone share this small square, so showing one in place of
        // the other does not shift the row.
        Widget state = row.Group("State").Sized(26, 26);
        Button mute = row.IconButton("Mute player", Icons.Speaker, Theme.Wood, 44);
        // Covers the whole button, so showing or hiding this one object switches the button's
        // look.
        Widget muted = mute.Picture(Plates.Disc, Theme.Red).Fill();
        muted.Icon(Icons.SpeakerOff, 25).At(Anchor.Centre, 0, -2);
        VoicePlayerSettingView view = row.Add(new VoicePlayerSettingView
        {
            icon = icon,
            nickname = nickname,
            microButton = mute.Object,
            mutedMicro = muted.Object,
            defaultMicro = state.Icon(Icons.Microphone, 26, Theme.Muted).Object,
            talkingObjects = [state.Icon(Icons.Microphone, 26, Theme.Green).Object],
        });
        mute.Does(view.MuteCurrentOwner);
        return view;
    }
}
