using static LumoBistro.Playtest.BrokenRuleException;

namespace LumoBistro.Playtest;

/// <summary>Stands in for the sound device, and knows only what the device would be told.</summary>
sealed class Listener
{
    /// <summary>The scene that has started a sound since everything was last stopped.</summary>
    Scene? _source;

    bool _hasMusic;
    bool _isPaused;

    public bool HearsMusic => _hasMusic && !_isPaused;

    public void CheckFrame(Runtime game)
    {
        foreach (var request in game.SoundRequests) Hear(request.Command, game.Scene);
        if (_source is not null && _source != game.Scene)
            throw new BrokenRuleException($"the sounds of {_source.Name} play on");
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
