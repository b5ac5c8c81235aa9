using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Stands in for the sound device, and knows only what the device would be told.</summary>
sealed class Listener
{
    /// <summary>The scene that has started a sound since everything was last stopped.</summary>
    Scene? _source;

    bool _hasMusic;
    bool _isPaused;

    // What was heard in the loading scene. It is judged afterwards, when it is known where that scene led.
    bool _hasLoadedWithSound;
    bool _hasLoadedWithoutMusic;

    public bool HearsMusic => _hasMusic && !_isPaused;

    public void CheckFrame(Runtime game)
    {
        foreach (var request in game.SoundRequests) Hear(request.Command, game.Scene);
        var leftover = _source == game.Scene ? null : _source;
        var isLoading = game.Scene.Name == SceneNameConstant.LOADING;
        if (leftover is not null && !(isLoading && leftover.Name == SceneNameConstant.MAIN))
            throw new BrokenRuleException($"the sounds of {leftover.Name} play on");

        if (game.Scene.Name == SceneNameConstant.INFINITE)
            Require(!_hasLoadedWithoutMusic, "the menu's music stopped on the way to the endless level");
        else if (!isLoading)
            Require(!_hasLoadedWithSound, "the menu's sounds played on through the loading scene");
        _hasLoadedWithSound = isLoading && (_hasLoadedWithSound || leftover is not null);
        _hasLoadedWithoutMusic = isLoading && (_hasLoadedWithoutMusic || !HearsMusic);
    }

    void Hear(SoundCommand command, Scene scene)
    {
        switch (command)
        {
            case SoundCommand.PlayEffect:
                _source ??= scene;
                break;
            case SoundCommand.PlayMusic:
                Require(!_hasMusic, "music was started over other music");
                _source ??= scene;
                _hasMusic = true;
                break;
            case SoundCommand.Pause or SoundCommand.Resume:
                _isPaused = command == SoundCommand.Pause;
                break;
            case SoundCommand.StopAll:
                (_source, _hasMusic) = (null, false);
                break;
        }
    }
}
