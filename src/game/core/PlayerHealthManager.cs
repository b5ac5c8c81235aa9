/*
 * Keeps health between 0 and maxHealth and announces it through static events. Hits and heals pass
 * through ClampHealth, which raises OnHealthChanged even if the value stayed the same. A hit
 * raises OnDead only after that, so health listeners hear of the last hit first.
 */
namespace LumoBistro.Game;

/// <summary>The restaurant's hearts.</summary>
public sealed class PlayerHealthManager : SingletonBase<PlayerHealthManager>
{
    public float health;
    public float maxHealth;
    public float maxTotalHealth;
    public FeedbackPlayer? takeDamageFeedbacks;
    public Vector2 cameraShakeStrength;

    /// <summary>
    /// Found in Start; a hit before then shakes nothing.
    /// </summary>
    Camera? _mainCamera;

    public static event Action? OnHealthChanged;

    /// <summary>Raised by every hit that leaves no heart, not only the first.</summary>
    public static event Action? OnDead;

    public float Health => health;
    public float MaxHealth => maxHealth;
    public float MaxTotalHealth => maxTotalHealth;

    public void TakeDamage(float dmg)
    {
        health -= dmg;
        ClampHealth();
        if (takeDamageFeedbacks is not null)
        {
            takeDamageFeedbacks.PlayAfresh();
            _mainCamera?.Transform.ShakePosition(0.5f, cameraShakeStrength, vibrations: 10, randomness: 90);
        }
        if (health <= 0) OnDead?.Invoke();
    }

    public void Heal(float healAmount)
    {
        health += healAmount;
        ClampHealth();
    }

    public void AddHealth()
    {
        if (maxHealth >= maxTotalHealth) return;
        // Refills as well: 1 of 3 hearts becomes 4 of 4.
        health = ++maxHealth;
        OnHealthChanged?.Invoke();
    }

    protected override void Start() => _mainCamera = Camera.Main;

    void ClampHealth()
    {
        // Math.Clamp throws if maxHealth is negative.
        health = Math.Clamp(health, 0, maxHealth);
        OnHealthChanged?.Invoke();
    }
}
