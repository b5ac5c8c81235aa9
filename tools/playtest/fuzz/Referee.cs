using System.Reflection;
using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks, after each frame, what must hold from one scene to the next.</summary>
sealed class Referee(Runtime game, Coverage coverage)
{
    /// <summary>Found by reflection, so that an event added later is watched without being listed here.</summary>
    static readonly FieldInfo[] StaticEvents =
    [
        .. from type in typeof(LevelManager).Assembly.GetTypes()
           where !type.ContainsGenericParameters
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where field.FieldType.IsSubclassOf(typeof(Delegate))
           select field,
    ];

    Scene _scene = game.Scene;
    int _unlocked = SavedPreferences.LevelIndex;
    bool _isMusicPlaying = SoundManager.Music is not null;

    /// <summary>Null in the menu and the loading scene.</summary>
    public LevelReferee? Level { get; private set; }

    public void CheckFrame()
    {
        var isNewScene = game.Scene != _scene;
        if (isNewScene) CheckSceneChange();
        CheckMusic();
        if (Level is null) Require(Clock.TimeScale == 1, "the clock stands outside a level");
        else Level.CheckFrame();

        // Last, since a win is judged by the guests that this frame's check counted.
        CheckProgress(isNewScene);
    }

    void CheckSceneChange()
    {
        foreach (var staticEvent in StaticEvents)
        {
            var handlers = (staticEvent.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
            Require(
                !handlers.Any(handler => handler.Target is Component { IsDestroyed: true }),
                $"{staticEvent.Name} still has a handler from {_scene.Name}");
        }
        Require(_scene.Root.IsDestroyed, $"{_scene.Name} outlives its end");
        Require(
            game.SoundRequests.Any(request => request.Command == SoundCommand.StopAll),
            $"the sounds of {_scene.Name} play on");

        var isRestart = Level is not null && game.Scene.Name == _scene.Name;
        if (isRestart) Level!.CheckRestart();
        _scene = game.Scene;
        Level = _scene.Find<LevelManager>() is null ? null : new LevelReferee(coverage);
        coverage.Count(isRestart ? "scene: level restarted" : Level is null ? $"scene: {_scene.Name}" : "scene: level");
    }

    void CheckProgress(bool isNewScene)
    {
        var unlocked = SavedPreferences.LevelIndex;
        Require(unlocked >= _unlocked, "progress was lost");
        if (unlocked == _unlocked) return;
        var isStart = isNewScene && Level is not null && unlocked == _scene.BuildIndex;
        var isWin = Level is { IsWon: true } && unlocked == _scene.BuildIndex + 1;
        Require(isStart || isWin, "a level was unlocked without a start or a win");
        coverage.Count("ending: level unlocked");
        _unlocked = unlocked;
    }

    void CheckMusic()
    {
        foreach (var request in game.SoundRequests)
        {
            if (request.Command == SoundCommand.StopAll) _isMusicPlaying = false;
            if (request.Command != SoundCommand.PlayMusic) continue;
            Require(!_isMusicPlaying, "music was started over other music");
            _isMusicPlaying = true;
        }
    }
}
