/*
 * Builds the settings panel as one node tree: a canvas with a shade, a notice board holding the
 * controls, and the SettingsPanel component that works them. The component is made before the
 * controls, because the green button binds its click to OnBlockerClick. Switch makes both audio
 * toggles, which differ in their face and in the AudioToggle value they are given.
 */
using static Machines.Shell.NoticeBoard;

namespace Machines.Shell;

/// <summary>A parent's switches: sound, music and picture quality, and the way to the store while it has a newer version.</summary>
public static class SettingsPanelView
{
    const float SwitchY = 1.15f;

    public static Node Build()
    {
        var (shade, body) = (Shade("Shade"), NoticeBoard.Build());
        var panel = new SettingsPanel { pannel = body, blocker = shade, contains_external_links = true };
        body.Holding(
            Art.Rig(Drawing, "cog").At(-5.6f, 2.6f),
            Switch(AudioToggle.Toggles.Sounds, Controls.Face(ButtonColor.Blue, "speaker").Holding(Controls.Icon("waves")))
                .At(Middle - 1.15f, SwitchY),
            Switch(AudioToggle.Toggles.Music, Controls.Face(ButtonColor.Blue, "note")).At(Middle + 1.15f, SwitchY),
            QualityMenuView.Build().At(Middle, -1.05f),
            Controls.Button(ButtonColor.Orange, "update").Named("Update").With(new UpdateAppButton()).At(5.1f, Foot).Scaled(0.8f),
            Controls.Button(ButtonColor.Green, "tick", panel.OnBlockerClick).Named("Done").At(Middle, Foot).Scaled(1.2f));
        return new("SettingsPanel") { new Canvas(CanvasOrder), shade, body, panel };
    }

    /// <summary>
    /// The struck icon has to be added to the face first, as the toggle then looks it up there by
    /// name for its mark. The node is named after the enum value, such as "Sounds".
    /// </summary>
    static Node Switch(AudioToggle.Toggles silences, Node face) => new(silences.ToString())
    {
        face.Holding(Controls.Icon("struck")),
        new CircleCollider(Controls.TouchRadius),
        new Toggle { OnMark = face["struck"] },
        new AudioToggle(silences),
        new ButtonClickSound(),
    };
}
