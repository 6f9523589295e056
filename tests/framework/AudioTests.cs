/*
 * Exercises the AudioController handles, sequences, stream groups and the saved mute. WithClips
 * registers clips of 2 and 3 seconds, which the timings in the tests are worked out from, and
 * run.Heard tells which clips have started. A handle converts to a float that gives its seconds.
 */
namespace Machines.Tests.Framework;

public class AudioTests
{
    [Fact]
    public void A_handle_reads_the_seconds_left_at_any_pitch_and_reports_stop_before_completion()
    {
        using var run = WithClips();
        var calls = new List<string>();
        // At double pitch the 2-second clip lasts 1 second, so 0.5 is left after the first wait.
        // OnStop is added last and yet must be called first.
        var sound = AudioController.Play("Two").Pitch(2).OnComplete(() => calls.Add("complete")).Start().OnStop(() => calls.Add("stop"));
        run.Wait(0.5f);
        Assert.Equal(0.5f, sound, 0.001f);

        run.Wait(0.6f);
        Assert.Equal(["stop", "complete"], calls);
        // The time left doesn't fall below 0.1, even for a finished sound or a missing clip.
        Assert.Equal((0.1f, 0.1f), (sound.TimeLeft(), AudioController.PlaySound("no such clip").TimeLeft()));
    }

    [Fact]
    public void A_sequence_skips_missing_clips_keeps_their_pauses_and_reads_its_whole_length()
    {
        using var run = WithClips();
        var sound = AudioController.Play("two", "gone", "||1.5", "three").Start();
        run.Wait(3);
        Assert.Equal(["two"], run.Heard);
        // The clips and the pause add up to 6.5 seconds, so 6.633 after three seconds of play is
        // the whole length and not the remainder.
        Assert.Equal(6.633f, sound, 0.001f);

        run.Wait(1);
        Assert.Equal(["two", "three"], run.Heard);
        // The sequence still answers to the name of its first clip, in any case, while "three" is
        // sounding.
        Assert.Equal(1, AudioController.StopSound("TWO"));
    }

    [Fact]
    public void A_scene_change_stops_all_but_music_and_refuses_sounds_in_the_dark()
    {
        using var run = WithClips();
        var music = AudioController.PlayMusic("three");
        // Asking for the music that is already playing returns the running handle and doesn't
        // start it over.
        Assert.Equal(music, AudioController.PlayMusic("three"));
        var hum = AudioController.PlaySound("two", loop: true);
        var inTheDark = hum;
        SceneLoader.OnScreenObscured += () => inTheDark = AudioController.PlaySound("two");
        run.Enter(Scenes.Map);

        Assert.Equal((true, false, false), (music.IsPlaying(), hum.IsPlaying(), inTheDark.IsPlaying()));
        Assert.True(AudioController.PlayMusic("two").IsPlaying() && !music.IsPlaying());
    }

    [Fact]
    public void A_fading_stop_of_the_group_spares_what_starts_after_it_and_takes_a_callers_own_sources_along()
    {
        using var run = WithClips();
        AudioController.PlaySound("two").Stop();
        SoundSource[] own = [Stage.Add(new Node("a")).Add(new SoundSource()), Stage.Add(new Node("b")).Add(new SoundSource())];
        foreach (var source in own) AudioController.PlaySound("three", source);
        StreamGroup.FX.Container().StopSounds(0.5f);
        var next = AudioController.PlaySound("three");
        // One second outlasts the fade of 0.5 but not the 3-second clips, so the callers' sources
        // are silent because of the stop and not because they ran out.
        run.Wait(1);

        Assert.True(next.IsPlaying());
        Assert.DoesNotContain(own, source => source.IsPlaying);
    }

    [Fact]
    public void The_menus_mute_survives_a_restart()
    {
        var first = Run.In(Scenes.MainMenu);
        first.Wait(1);
        first.Child.Tap(Stage.Find("SoundToggle")!);
        using var second = new Run(first.Restart());
        second.Wait(2);

        // The toggle is on when the sound is muted.
        Assert.Equal((0, true), (Listener.Volume, Stage.Find("SoundToggle")!.Get<Toggle>().IsOn));
    }

    static Run WithClips()
    {
        var run = Runs.Framework();
        LocalizationManager.AddSound(new("two", 2), multilanguage: true);
        LocalizationManager.AddSound(new("three", 3), multilanguage: false);
        return run;
    }
}
