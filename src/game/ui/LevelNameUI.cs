namespace LumoBistro.Game;

/// <summary>The HUD's name for the level: the scene's own, or "endless mode".</summary>
public sealed class LevelNameUI : Component
{
    Text levelTxt = null!;

    protected override void Wake() => levelTxt = Object.Get<Text>();

    protected override void Start() =>
        levelTxt.Value = Scene.Active.Name == SceneNameConstant.INFINITE ? "无限模式" : Scene.Active.Name;
}
