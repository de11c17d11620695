using System.Numerics;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// Makes the arena's short-lived objects (projectiles, effects, growth orbs, clones, pearls and the
/// meat of a kill) from the templates its scene gives it. It keeps nothing it made: each copy lives
/// until its own logic, a timed destruction set here, or its caller ends it.
/// </summary>
public class CreateManager : SingletonCorvier<CreateManager>
{
    public Template? fishAI;
    /// <summary>Growth orb carried on the weapon.</summary>
    public Template? exp;
    /// <summary>Stun effect a trap leaves on its victim.</summary>
    public Template? spiderStun;
    public Template? greenPearl;
    /// <summary>Meat templates; each carries a collider.</summary>
    public List<Template> effectFishDie = new();
    public Template? boomerang;
    public Template? immortalEff;
    public Template? boomerangStun;
    public Template? spiderImpact;
    public Template? manaEff;
    public Template? relifeEff;
    public Template? hitFx;
    public Template? laser;
    public Template? darts;
    public Template? spiderSilk;

    /// <summary>Seconds the pieces of a level-2 kill's extra meat stay uneaten.</summary>
    public const float SmallMeatLifetime = 5f;
    /// <summary>Seconds a trap's stun effect stays on its victim.</summary>
    public const float SpiderStunLifetime = 2f;
    /// <summary>Seconds a piece of meat flies (uneatable) before it lands.</summary>
    public const float MeatFlightTime = 1f;
    /// <summary>Meat lands within this distance of the death point.</summary>
    public const float MeatScatter = 2f;

    public GameObject? CreateFishAI(Vector3 position) => AtPoint(fishAI, position);

    public GameObject? CreateLaser(Vector3 position) => AtPoint(laser, position);

    public GameObject? CreateSpiderSilk(Vector3 position) => AtPoint(spiderSilk, position);

    /// <summary>A shuriken at the point, keeping the template's own rotation.</summary>
    public GameObject? CreateDarts(Vector3 position) => Copy(darts, position, null, keepRotation: true);

    public GameObject? CreateBoomerang(Vector3 position) => AtPoint(boomerang, position);

    /// <summary>The clone template of <paramref name="fishType"/>'s row, under <paramref name="parent"/>; none when the species has no row or clone.</summary>
    public GameObject? CreateImageBorn(FishType fishType, Transform parent)
    {
        var row = MonoSingleton<GameController>.instance?.fishDatabase?.GetFishOObjectData(fishType);
        if (row == null)
        {
            Log.Warning("No fish row for " + fishType + "; no clone made");
            return null;
        }
        var template = Resources.LoadTemplate(row.imageBorn);
        if (template == null)
        {
            Log.Warning("No clone template '" + row.imageBorn + "' for " + fishType);
            return null;
        }
        return UnderParent(template, parent);
    }

    /// <summary>A growth orb placed exactly on <paramref name="parent"/>, whatever the template's offset.</summary>
    public GameObject? CreateFishEXP(Transform parent)
    {
        var orb = UnderParent(exp, parent);
        if (orb != null) orb.Transform.LocalPosition = Vector3.Zero;
        return orb;
    }

    public GameObject? CreateImmortalEff(Transform parent) => UnderParent(immortalEff, parent);

    public GameObject? CreateBoomerangStun(Transform parent) => UnderParent(boomerangStun, parent);

    /// <summary>The trap's stun effect on its victim, gone after <see cref="SpiderStunLifetime"/> seconds.</summary>
    public GameObject? CreateSpiderSilkStun(Transform parent)
    {
        var stun = UnderParent(spiderStun, parent);
        if (stun != null) Destroy(stun, SpiderStunLifetime);
        return stun;
    }

    public GameObject? CreateSpiderSilkImpact(Vector3 position) => AtPoint(spiderImpact, position);

    public GameObject? CreateRecoveryMana(Transform parent) => UnderParent(manaEff, parent);

    public GameObject? CreateHitFx(Vector3 position) => AtPoint(hitFx, position);

    public GameObject? CreateRelifeFX(Vector3 position) => AtPoint(relifeEff, position);

    public GameObject? CreateGreenPearl(Vector3 position) => AtPoint(greenPearl, position);

    /// <summary>
    /// Scatters a killed fish's meat about where it died: one piece per meat template, plus 3
    /// short-lived pieces for a level-2 fish or 9 lasting ones for a level-3 fish. One direction roll
    /// serves the whole call; when it comes out zero (one time in eight) the kill drops nothing.
    /// </summary>
    public void CreateMeat(int level, Vector3 position)
    {
        var d = new Vector3(Rng.Range(-1, 1), Rng.Range(-1, 1), Rng.Range(-1, 1));
        var list = effectFishDie;
        var first = list != null && list.Count > 0 ? list[0] : null;

        int extra = level == 2 ? 3 : level == 3 ? 9 : 0;
        for (int i = 0; i < extra; i++)
        {
            var piece = MeatPass(first, d, position);
            if (piece != null && level == 2) Destroy(piece, SmallMeatLifetime);
        }
        if (list == null) return;
        for (int i = 0; i < list.Count; i++) MeatPass(list[i], d, position);
    }

    private static GameObject? MeatPass(Template? template, Vector3 d, Vector3 position)
    {
        if (template == null || d.LengthSquared() < 1e-10f) return null;
        var piece = Instantiate(template, new Vector3(position.X, position.Y, 0f));
        piece.Transform.Rotation = LookRotation(d);
        var collider = piece.GetComponent<Collider2D>() ?? piece.GetComponentInChildren<Collider2D>(true);
        if (collider != null) collider.Enabled = false;
        var u = Rng.InsideUnitCircle();
        var landing = new Vector3(position.X + MeatScatter * u.X, position.Y + MeatScatter * u.Y, 0f);
        // The piece cannot be eaten while it flies: its collider comes back when it lands.
        piece.Transform.TweenMove(landing, MeatFlightTime).OnComplete(() =>
        {
            if (collider.IsAlive()) collider.Enabled = true;
        });
        return piece;
    }

    /// <summary>A rotation whose forward (z) axis points along <paramref name="forward"/>, with y kept up where it can be.</summary>
    internal static Quaternion LookRotation(Vector3 forward)
    {
        var f = Vector3.Normalize(forward);
        var up = MathF.Abs(Vector3.Dot(f, Vector3.UnitY)) > 0.9999f ? Vector3.UnitX : Vector3.UnitY;
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    private static GameObject? AtPoint(Template? template, Vector3 position) => Copy(template, position, null, keepRotation: false);

    private static GameObject? Copy(Template? template, Vector3 position, Transform? parent, bool keepRotation)
    {
        if (template == null) return null;
        var copy = Instantiate(template, position, parent);
        if (!keepRotation) copy.Transform.Rotation = Quaternion.Identity;
        return copy;
    }

    private static GameObject? UnderParent(Template? template, Transform parent)
    {
        if (template == null) return null;
        return Instantiate(template, parent);
    }
}
