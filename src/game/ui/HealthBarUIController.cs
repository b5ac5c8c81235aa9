/*
 * Draws health as a row of hearts, one for each point. Start creates as many as MaxTotalHealth
 * allows, and from then on each OnHealthChanged shows those below MaxHealth and fills them up to
 * Health. Until Start has run both arrays are empty, so an early event changes nothing.
 */
namespace LumoBistro.Game;

/// <summary>The HUD's row of hearts.</summary>
public sealed class HealthBarUIController : Component
{
    public required Transform heartsParent;
    public required Template heartContainerPrefab;

    SceneObject[] heartContainers = [];
    Image[] heartFills = [];

    static PlayerHealthManager Hearts => PlayerHealthManager.GetInstance();

    public void UpdateHeartsHUD()
    {
        SetHeartContainers();
        SetFilledHearts();
    }

    protected override void Enable() => PlayerHealthManager.OnHealthChanged += UpdateHeartsHUD;

    protected override void Disable() => PlayerHealthManager.OnHealthChanged -= UpdateHeartsHUD;

    protected override void Start()
    {
        InstantiateHeartContainers();
        UpdateHeartsHUD();
    }

    void InstantiateHeartContainers()
    {
        heartContainers = new SceneObject[(int)Hearts.MaxTotalHealth];
        for (var i = 0; i < heartContainers.Length; i++)
            heartContainers[i] = heartContainerPrefab.CreateUnder(heartsParent.Object);
        // Keeps the order of the containers, so index i means the same heart in both arrays.
        heartFills = Array.ConvertAll(heartContainers, container => container.FindChild("HeartFill")!.Get<Image>());
    }

    void SetHeartContainers()
    {
        foreach (var (i, container) in heartContainers.Index()) container.SetActive(Hearts.MaxHealth > i);
    }

    void SetFilledHearts()
    {
        foreach (var (i, fill) in heartFills.Index())
        {
            // Heart i stands for the health between i and i + 1. A Health of 2.5 fills hearts 0
            // and 1, gives heart 2 a half, and drains heart 3.
            if (Hearts.Health > i) fill.FillAmount = Math.Min(1, Hearts.Health - i);
            else ShakeAndDrain(fill);
        }
    }

    static void ShakeAndDrain(Image fill) => Tween.Sequence(
        fill.Transform.ShakePosition(0.4f, new Vector2(15, 20), vibrations: 30, randomness: 90),
        fill.FillTo(0, 0.3f));
}
