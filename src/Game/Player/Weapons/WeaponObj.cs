namespace Harrowdeep.Game;

/// <summary>
/// A weapon object of the player (also the base of the end boss's sword): turns each shot into pooled
/// projectiles, spends ammunition, reloads, rolls critical hits, repeats shots in bursts and plays its
/// muzzle effects and sounds. The controller decides when a shot happens.
/// </summary>
public class WeaponObj
{
    public Node? gameObject;
    public Node? transform;
    public Weapon? weaponset;

    /// <summary>The weapon object id: the table id minus 1.</summary>
    public int _id;

    public List<int> rangeatk = [];

    /// <summary>The player's "bulletpos" node.</summary>
    public Node? bpos;

    /// <summary>The player's own transform.</summary>
    public Node? btran;

    /// <summary>The muzzle point where shots start: the first child of <see cref="bpos"/>.</summary>
    public Node? bcpos;

    public ParticleSystem[] _bfxs = [];

    /// <summary>Game time of the last shot.</summary>
    public float firetime;

    public readonly List<int> firesound;
    public readonly List<int> CheckAmmoStart;
    public readonly List<int> CheckAmmoEnd;
    public MonoTween? monoTween;
    public bool angry;
    public float realchange;
    public int realatk;
    public double realfspeed;
    public float realrepel;
    public float realmovespeed;

    public WeaponObj()
    {
        firesound = [];
        CheckAmmoStart = [];
        CheckAmmoEnd = [];
    }

    /// <summary>The weapon object id, as other subsystems name it.</summary>
    public int id => _id;

    public virtual void Init(Node obj, int id, Node tran, Node pos) => throw new NotImplementedException();

    /// <summary>Muzzle effect and fire sound.</summary>
    public virtual void PlayFX() => throw new NotImplementedException();

    public virtual double GetFSpeed() => realfspeed;

    /// <summary>Stops continuous fire; only the flamethrower's does anything.</summary>
    public virtual void CeaseFire() { }

    public virtual void Fire() => throw new NotImplementedException();

    /// <summary>Knock-back and projectile speed, scaled in rage.</summary>
    public void Refreshinfo() => throw new NotImplementedException();

    public void InAngry(bool a) => throw new NotImplementedException();

    public bool CanFire() => throw new NotImplementedException();

    /// <summary>Starts a reload.</summary>
    public void CheckAmmo() => throw new NotImplementedException();

    /// <summary>Runs the action once per burst, 0.1 s apart.</summary>
    public void ForAtk(Action action) => throw new NotImplementedException();

    public void SetActive(bool a) => throw new NotImplementedException();

    public static void ChangeSpeed(ParticleSystem particle, float speed) => particle.SimulationSpeed = speed;
}
