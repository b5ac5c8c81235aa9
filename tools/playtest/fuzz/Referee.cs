using System.Reflection;
using System.Runtime.CompilerServices;
using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Checks, after each frame, what must hold from one scene to the next.</summary>
sealed class Referee
{
    /// <summary>Found by reflection, so that an event added later is watched without being listed here.</summary>
    static readonly FieldInfo[] StaticEvents =
    [
        .. from type in typeof(LevelManager).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where field.FieldType.IsSubclassOf(typeof(Delegate)) && !field.IsInitOnly
           select field,
    ];

    readonly Runtime _game;
    readonly Coverage _coverage;
    readonly Listener _listener = new();
    Scene _scene;
    int _unlocked = SavedPreferences.LevelIndex;

    public Referee(Runtime game, Coverage coverage)
    {
        (_game, _coverage, _scene) = (game, coverage, game.Scene);
        foreach (var scene in SceneList.All) coverage.Expect($"Scenes: {scene.Name}");
    }

    /// <summary>Null in the menu and the loading scene.</summary>
    public LevelReferee? Level { get; private set; }

    public void CheckFrame()
    {
        var isNewScene = _game.Scene != _scene;
        if (isNewScene) CheckSceneChange();
        _listener.CheckFrame(_game);
        if (Level is null) Require(Clock.TimeScale == 1, "the clock stands outside a level");
        else Level.CheckFrame();

        // Last, since a win is judged by the guests that this frame's check counted.
        CheckProgress(isNewScene);
    }

    void CheckSceneChange()
    {
        var (oldScene, oldLevel) = (_scene, Level);
        _scene = _game.Scene;
        Level = _scene.Find<LevelManager>() is null ? null : new LevelReferee(_listener, _coverage);
        Canaries.Release(_scene);
        _coverage.Count($"Scenes: {_scene.Name}");

        Require(oldScene.Root.IsDestroyed, $"{oldScene.Name} outlives its end");
        foreach (var staticEvent in StaticEvents)
        {
            // Only levels subscribe, so anywhere else even a handler that belongs to no component is a leftover.
            var handlers = (staticEvent.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
            Require(
                !handlers.Any(handler => Level is null || handler.Target is Component { IsDestroyed: true }),
                $"{staticEvent.Name} still has a handler from {oldScene.Name}");
        }

        if (oldLevel is null || Level is null) return;
        Require(Level.IsMusicSwitchOn == oldLevel.IsMusicSwitchOn, "a restart changed the music switch");
        _coverage.Count("Endings: restarted");
    }

    void CheckProgress(bool isNewScene)
    {
        var unlocked = SavedPreferences.LevelIndex;
        _coverage.Track("Endings: a level unlocked", unlocked > _unlocked);
        Require(unlocked >= _unlocked, "progress was lost");
        if (unlocked == _unlocked) return;
        var isStart = isNewScene && Level is not null && unlocked == _scene.BuildIndex;
        var isWin = Level is { IsWon: true } && unlocked == _scene.BuildIndex + 1;
        Require(isStart || isWin, "a level was unlocked without a start or a win");
        _unlocked = unlocked;
    }
}
