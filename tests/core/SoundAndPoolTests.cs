/*
 * Exercises the SoundManager's pool of audio sources and the ObjectPool's reuse of nodes. The game
 * starts with a scene holding just a SoundManager, and the tests step it by frames or seconds so
 * that fades and timed restores can run. Results are read from play counts, source volumes and the
 * Active state of pooled nodes.
 */
namespace Marrowdeen.Tests;

public sealed class SoundAndPoolTests : IDisposable
{
    readonly GameDriver game = new();

    public SoundAndPoolTests() => game.Start(root => root.Child<SoundManager>());

    public void Dispose() => game.Dispose();

    SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void AnEffectSoundsOnceAFrameAndAFullPoolDropsEffectsButNotMusic()
    {
        Sound.PlayEffect("coin");
        // A second request for the same clip in one frame is dropped, so the count stays at 1
        // until the next Step.
        Sound.PlayEffect("coin");
        Assert.Equal(1, game.Audio.PlayCounts["coin"]);
        game.Step();
        Sound.PlayEffect("coin");
        Assert.Equal(2, game.Audio.PlayCounts["coin"]);
        Assert.Equal(2, Sound.AudioObjs.Count(source => source.IsPlaying));

        // Two coin sources are already playing, so MaxSound - 2 other clips fill the pool. They
        // are distinct because a clip sounds once a frame, and bomb is held back to be the one too
        // many.
        foreach (var clip in Sound.Dic_Sound.Keys.Where(clip => clip is not ("coin" or "bomb")).Take(Sound.MaxSound - 2))
            Sound.PlayEffect(clip);
        Sound.PlayEffect("bomb");
        Assert.Contains("MaxSound 적습니다. 일부 Effect사운드가 출력되지 않았습니다.", game.Errors);
        Assert.Equal(Sound.MaxSound, Sound.AudioObjs.Count);

        Sound.PlayBGM("intro_bgm", useFade: false);
        // Music gets a source beyond the limit, so a pool full of effects can't silence it.
        Assert.Equal(Sound.MaxSound + 1, Sound.AudioObjs.Count);
        Assert.True(Sound.curBGM?.PlayAudio?.IsPlaying);

        Sound.PlayEffect("no such clip");
        Assert.Contains("[SoundError]이펙트<no such clip> 를 찾지 못했습니다. 매니저를 확인해주세요", game.Errors);
    }

    [Fact]
    public void AFadedSwitchSilencesTheOldTrackThenRaisesTheNewOneAndTheSameTrackIsNotRestarted()
    {
        Sound.PlayBGM("intro_bgm");
        game.StepSeconds(1);
        var intro = Sound.curBGM!.PlayAudio!;
        Assert.Equal(0.5f, intro.Volume, 0.01f);

        Sound.PlayBGM("play_bgm1");
        Sound.PlayBGM("play_bgm1");
        game.StepSeconds(0.25f);
        // The old track falls from 0.5 over about half a second, so it is near 0.25 here. At 0.55
        // s the new track has just begun, and by 1.15 s it is back at 0.5.
        Assert.InRange(intro.Volume, 0.15f, 0.35f);
        game.StepSeconds(0.3f);
        Assert.Equal("play_bgm1", Sound.curBGM!.Clip);
        Assert.InRange(Sound.curBGM.PlayAudio!.Volume, 0, 0.1f);
        game.StepSeconds(0.6f);
        Assert.Equal(0.5f, Sound.curBGM!.PlayAudio!.Volume, 0.01f);
        Assert.Equal(1, game.Audio.PlayCounts["play_bgm1"]);

        Sound.isBGM = false;
        Sound.PlayBGM("clear_bgm");
        // With isBGM off the request is ignored, and the current track stays as it was.
        game.StepSeconds(1);
        Assert.Equal("play_bgm1", Sound.curBGM!.Clip);
    }

    [Fact]
    public void APooledCopyComesBackCleanAndTheBoardsCellsOutlastAStageReset()
    {
        var pool = ObjectPool.Instance;
        var piece = new Template("Piece", node => node.Add<EffectRestore>().RestoreTime = 0.5f);
        var cell = Template.Of(() => new KeptCell());
        var parent = game.Engine.Scene.Root.Child("Board");

        var first = pool.GetObject(piece, parent);
        // The scale is changed so that the later check shows the pool resets a node on its return.
        first.Scale = (2, 2);
        game.StepSeconds(0.6f);
        Assert.False(first.Active);
        Assert.Equal(Vec2.One, first.Scale);

        Assert.Same(first, pool.GetObject(piece, parent));
        // The first copy is in use again, so a second request must yield another node.
        Assert.NotSame(first, pool.GetObject(piece, parent));
        var kept = pool.GetObject(cell, parent);
        pool.Restore_All();
        Assert.False(first.Active);
        Assert.True(kept.Active);
    }

    /// <summary>
    /// It has no members, so the interface alone is what keeps its node active through Restore_All.
    /// </summary>
    sealed class KeptCell : Component, IKeptBetweenStages;
}
