/*
 * Checks what the audio engine records and what it sends to its IAudioOutput when sources play,
 * loop, fall silent or change volume. Source builds a speaker in a TestScene, and the tests then
 * read two sides: Engine.Audio, with its events and counts, and RecordingOutput, which notes the
 * calls it receives. The volume sent out is the product of source volume, one-shot scale and
 * channel volume, and silencing brings it to zero without stopping a loop.
 */
namespace SizzleShift.Platform.Tests;

public class AudioTests
{
    static readonly AudioClip Music = new("menu_music", "menu_music.ogg", 30f);
    static readonly AudioClip Coin = new("coin", "coin.wav", 0.4f);

    static AudioSource Source(TestScene s, AudioClip clip = null, bool loop = false)
    {
        var source = s.Build(() => new GameObject("Speaker", s.Canvas.Transform).AddComponent<AudioSource>());
        (source.Clip, source.Loop) = (clip, loop);
        return source;
    }

    [Fact]
    public void Playbacks_are_recorded_with_their_source_and_kind()
    {
        using var s = new TestScene();
        var source = Source(s, Music, loop: true);
        source.Volume = 0.5f;

        source.Play();
        // The one-shot scale multiplies the source's volume: 0.5 x 0.5 gives 0.25. Its event has
        // Loop false even though the source loops.
        source.PlayOneShot(Coin, 0.5f);

        Assert.Collection(s.Engine.Audio.Events,
            e => Assert.Equal(("menu_music", 0.5f, true, false), (e.Clip, e.Volume, e.Loop, e.OneShot)),
            e => Assert.Equal(("coin", 0.25f, false, true), (e.Clip, e.Volume, e.Loop, e.OneShot)));
        Assert.All(s.Engine.Audio.Events, e => Assert.Same(source.GameObject, e.Source));
        Assert.True(s.Engine.Audio.WasPlayed("coin"));
        Assert.Equal(1, s.Engine.Audio.Count("menu_music"));
    }

    [Fact]
    public void Told_to_log_sounds_each_playback_heard_is_one_line_with_its_clip_and_source()
    {
        using var s = new TestScene(new EngineOptions { LogSounds = true });
        var source = Source(s, Music, loop: true);
        source.Play();
        source.PlayOneShot(Coin);
        s.Engine.Audio.Silenced = true;
        source.PlayOneShot(Coin);

        Assert.Equal([$"sound menu_music from {s.Canvas.Name}/Speaker", $"sound coin from {s.Canvas.Name}/Speaker"],
            s.Engine.DebugLog.Where(l => l.StartsWith("sound ")));
    }

    [Fact]
    public void A_loop_plays_until_its_object_goes_away_and_a_one_shot_plays_out()
    {
        var output = new RecordingOutput();
        using var s = new TestScene(new EngineOptions { AudioOutput = output });
        var source = Source(s, Music, loop: true);
        source.Play();
        source.PlayOneShot(Coin);

        // Forty seconds outlast both the 30-second music and the 0.4-second coin. The loop goes on
        // until its object is switched off, while the coin ends by itself and so causes no stop
        // call.
        s.Engine.Advance(40f);
        Assert.True(source.IsPlaying);
        source.GameObject.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { "play menu_music", "play coin", "stop menu_music" }, output.Calls);
    }

    [Fact]
    public void A_silent_source_records_nothing()
    {
        using var s = new TestScene();
        var source = Source(s, Music);
        source.Mute = true;
        source.Play();
        source.PlayOneShot(Coin);
        // Unmutes first, so that the null clip alone, and then the inactive object alone, has to
        // account for the silence.
        source.Mute = false;
        source.PlayOneShot(null);
        source.GameObject.SetActive(false);
        source.PlayOneShot(Coin);

        Assert.Empty(s.Engine.Audio.Events);
    }

    [Fact]
    public void A_long_run_keeps_every_count_but_only_a_window_of_playbacks()
    {
        using var s = new TestScene(new EngineOptions { AudioHistory = 100 });
        var source = Source(s);
        // Even steps play the coin and odd ones the music, 12,500 each; the last step, 24,999, is
        // odd, so the newest event is music.
        for (var i = 0; i < 25_000; i++) source.PlayOneShot(i % 2 == 0 ? Coin : Music);

        Assert.Equal((12_500, 12_500), (s.Engine.Audio.Count("coin"), s.Engine.Audio.Count("menu_music")));
        Assert.Equal(new Dictionary<string, int> { ["coin"] = 12_500, ["menu_music"] = 12_500 }, s.Engine.Audio.Heard);
        Assert.InRange(s.Engine.Audio.Events.Count, 100, 200);
        Assert.Equal("menu_music", s.Engine.Audio.Events[^1].Clip);
    }

    [Fact]
    public void The_players_volumes_scale_each_channel_at_once_and_a_silenced_log_lets_nothing_be_heard()
    {
        var output = new RecordingOutput();
        using var s = new TestScene(new EngineOptions { AudioOutput = output });
        var music = Source(s, Music, loop: true);
        music.Channel = AudioChannel.Music;
        music.Volume = 0.5f;
        var effects = Source(s);
        s.Engine.Audio.SetChannelVolume(AudioChannel.Music, 0.8f);
        s.Engine.Audio.SetChannelVolume(AudioChannel.Effects, 0.25f);
        music.Play();
        effects.PlayOneShot(Coin);
        // Music: 0.5 x 0.8 = 0.4. The coin's source is left on its default channel, and 1 x 0.25
        // shows that this is Effects.
        Assert.Equal((0.4f, 0.25f), (output.Volumes["menu_music"], output.Volumes["coin"]));
        Assert.Equal(0.25f, s.Engine.Audio.Events[^1].Heard);

        s.Engine.Audio.SetChannelVolume(AudioChannel.Music, 0.2f);
        Assert.Equal(0.1f, output.Volumes["menu_music"], 4);
        s.Engine.Audio.Silenced = true;
        Assert.Equal(0f, output.Volumes["menu_music"]);
        effects.PlayOneShot(Coin);
        // A volume set during silence stays unheard but is kept: once sound returns, 1 x 0.2 gives
        // 0.2.
        music.Volume = 1f;
        Assert.Equal(0f, output.Volumes["menu_music"]);
        // The two calls are the plays made before the silence; SetVolume adds none to the list.
        Assert.Equal(2, output.Calls.Count);
        Assert.Equal(1, s.Engine.Audio.Count("coin"));
        Assert.True(music.IsPlaying);

        s.Engine.Audio.Silenced = false;
        Assert.Equal(0.2f, output.Volumes["menu_music"], 4);
    }

    sealed class RecordingOutput : IAudioOutput
    {
        /// <summary>
        /// Stop and SetVolume get only a handle, so Play must have stored its clip name first, or
        /// the lookup throws.
        /// </summary>
        readonly Dictionary<int, string> names = new();
        public List<string> Calls { get; } = new();
        /// <summary>The latest volume each clip was played or set at.</summary>
        public Dictionary<string, float> Volumes { get; } = new();

        public void Play(int handle, AudioClip clip, float volume, bool loop)
        {
            names[handle] = clip.Name;
            Calls.Add($"play {clip.Name}");
            Volumes[clip.Name] = volume;
        }

        public void Stop(int handle) => Calls.Add($"stop {names[handle]}");
        public void SetVolume(int handle, float volume) => Volumes[names[handle]] = volume;
    }
}
