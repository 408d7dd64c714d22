/*
 * Explosion messages enter through ExplosionShake, which sets strength and cooldown and has Shake
 * raise isshakeCamera. Update then spends shakeTime, writing random offsets to the camera's
 * rectangle, and when the time is out restores the full view and rearms the timers. The flag
 * starts true, so a shake also plays on arrival unless the screen shake setting is off.
 */
namespace Harrowdeep.Game;

/// <summary>
/// On the battle camera: jitters the camera's viewport rectangle for a moment when an explosion is
/// announced, heavy or slight, with a cooldown between shakes.
/// </summary>
public sealed class ShakeCamera : Component
{
    public static ShakeCamera? Instance;

    public bool isshakeCamera = true;
    public float shakeLevel = 3;
    public float setShakeTime = 0.2f;
    public float shakeFps = 45;
    public float fps;
    public float shakeTime;
    public float frameTime;
    public float shakeDelta = 0.005f;
    public Camera? selfCamera;
    public RectF changeRect = new(0, 0, 1, 1);
    public float shakeCdTime;

    protected override void Awake()
    {
        selfCamera = Node.GetComponent<Camera>();
        changeRect = new RectF(0, 0, 1, 1);
        Instance = this;
        Msger.AddListener(GMsg.HeavyExplosion, HeavyExplosionShake);
        Msger.AddListener(GMsg.SlightExplosion, SlightExplosionShake);
    }

    protected override void OnDestroy()
    {
        Msger.RemoveListener(GMsg.HeavyExplosion, HeavyExplosionShake);
        Msger.RemoveListener(GMsg.SlightExplosion, SlightExplosionShake);
        // A newer camera may have taken the slot in its Awake, and this one must not clear it.
        if (Instance == this)
            Instance = null;
    }

    protected override void Start()
    {
        fps = shakeFps;
        shakeTime = setShakeTime;
        frameTime = 0.03f;
        shakeDelta = 0.005f;
        // The arrival jolt is a shake like any other: screen shake switched off in the settings holds it too.
        if (!SettingCore.openScreenShake)
            isshakeCamera = false;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // The cooldown runs down before the early return, so it also expires while no shake is
        // playing.
        shakeCdTime = MathF.Max(shakeCdTime - dt, -10);
        if (!isshakeCamera || shakeTime <= 0)
            return;
        shakeTime -= dt;
        if (shakeTime <= 0)
        {
            changeRect = new RectF(0, 0, 1, 1);
            if (selfCamera != null)
                selfCamera.Rect = changeRect;
            isshakeCamera = false;
            fps = shakeFps;
            // Rearmed here because Shake only raises the flag; with shakeTime left at or below 0,
            // Update would return at once.
            shakeTime = setShakeTime;
            frameTime = 0.03f;
            shakeDelta = 0.005f;
            return;
        }
        frameTime += dt;
        // At 45 fps the step is about 0.022 s, so the starting 0.03 lets the first frame jitter
        // without waiting.
        if (frameTime <= 1 / fps)
            return;
        frameTime = 0;
        // For a random value from 0 to 1, level 3 gives offsets within 3 * 0.005 = 0.015 of the
        // viewport either way.
        float x = shakeLevel * shakeDelta * 2 * (Rand.Looks.Value() - 0.5f);
        float y = (Rand.Looks.Value() - 0.5f) * shakeLevel * shakeDelta * 2;
        // The right and top edges stay at 1.
        changeRect = new RectF(x, y, 1 - x, 1 - y);
        if (selfCamera != null)
            selfCamera.Rect = changeRect;
    }

    public void HeavyExplosionShake() => ExplosionShake(3);

    public void SlightExplosionShake() => ExplosionShake(2);

    private void ExplosionShake(float level)
    {
        if (shakeCdTime > 0)
            return;
        shakeLevel = level;
        setShakeTime = 0.2f;
        shakeCdTime = (float)(SomethingTable.list is { Count: > 0 } rows ? rows[0].ShakeCold : 0);
        Shake();
    }

    public void Shake()
    {
        if (SettingCore.openScreenShake)
            isshakeCamera = true;
    }
}
