/*
 * Answers ray, line and ball queries from a registry of colliders, narrowed by a grid of square
 * cells over X and Z. Colliders enter and leave through Register and Unregister; Refresh re-reads
 * changed poses and rebuilds the grid when a query needs it. A query gathers candidates with
 * CollectRay or CollectBox, filters them in Accepts and leaves the exact test to the collider's
 * own CastRay or SignedDistance. The candidate list and the stamp are shared, so one query must be
 * done with them before the next begins.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// Ray, line and sphere queries against the live colliders. A uniform grid over the ground plane keeps
/// them cheap; it is refreshed once per frame, or when colliders come, go or change shape.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Edge of one broad-phase cell on the ground plane, in world units.</summary>
    private const float CellSize = 4f;

    /// <summary>A collider spanning more cells than this (a floor, a boundary) is tested by every query.</summary>
    private const int MaxCellsPerCollider = 256;

    private static readonly List<Collider> All = [];
    /// <summary>
    /// A collider is listed in each cell its bounds touch, so one query can meet it several times.
    /// </summary>
    private static readonly Dictionary<long, List<Collider>> Cells = [];
    private static readonly List<Collider> Oversized = [];
    private static readonly List<Collider> Candidates = [];
    private static bool dirty = true;
    private static int refreshedFrame = -1;
    /// <summary>
    /// Number of the current query. A collider whose Stamp equals it is already a candidate, so no
    /// marks need clearing between queries.
    /// </summary>
    private static int stamp;
    /// <summary>
    /// Box around the registered colliders, oversized ones included; rays are cut to it, so even an
    /// endless ray walks a limited number of cells.
    /// </summary>
    private static Vector3 worldMin,
        worldMax;

    /// <summary>Colliders taking part now.</summary>
    public static int ColliderCount => All.Count;

    /// <summary>
    /// Resetting SeenVersion makes the next Refresh read the pose; a Slot already set makes a
    /// repeated call do nothing.
    /// </summary>
    internal static void Register(Collider c)
    {
        if (c.Slot >= 0)
            return;
        c.Slot = All.Count;
        c.SeenVersion = -1;
        All.Add(c);
        dirty = true;
    }

    internal static void Unregister(Collider c)
    {
        if (c.Slot < 0)
            return;
        // The last collider fills the gap, so nothing shifts: with slots 0 to 4, removing slot 1
        // moves the collider from slot 4 there. c.Slot is cleared last because the steps before it
        // use it, and c may itself be the last entry.
        int last = All.Count - 1;
        All[c.Slot] = All[last];
        All[c.Slot].Slot = c.Slot;
        All.RemoveAt(last);
        c.Slot = -1;
        dirty = true;
    }

    internal static void MarkDirty() => dirty = true;

    /// <summary>Reads every collider's pose now, for queries that must see a move made earlier in this frame.</summary>
    public static void SyncTransforms()
    {
        refreshedFrame = -1;
        Refresh();
    }

    /// <summary>
    /// Does its work once per frame unless something sets dirty, so a node moved after the frame's
    /// first query keeps its old pose here until the next frame, a dirty mark or SyncTransforms.
    /// </summary>
    internal static void Refresh()
    {
        if (!dirty && refreshedFrame == Time.FrameCount)
            return;
        refreshedFrame = Time.FrameCount;
        // A collider that left changes no other pose, so the dirty flag alone must force a
        // rebuild.
        bool changed = dirty;
        dirty = false;
        for (int i = 0; i < All.Count; i++)
        {
            Collider c = All[i];
            int v = c.Node.TransformVersion;
            if (v == c.SeenVersion)
                continue;
            c.SeenVersion = v;
            c.UpdateWorldShape();
            changed = true;
        }
        if (changed)
            RebuildGrid();
    }

    private static void RebuildGrid()
    {
        foreach (List<Collider> cell in Cells.Values)
            cell.Clear();
        Oversized.Clear();
        worldMin = new Vector3(float.MaxValue);
        worldMax = new Vector3(float.MinValue);
        for (int i = 0; i < All.Count; i++)
        {
            Collider c = All[i];
            worldMin = Vector3.Min(worldMin, c.BoundsMin);
            worldMax = Vector3.Max(worldMax, c.BoundsMax);
            CellRange(c.BoundsMin, c.BoundsMax, out int x0, out int z0, out int x1, out int z1);
            // 16 by 16 cells make 256 and still go in the grid; 17 by 16 make 272 and go to
            // Oversized. The long product keeps wide spans from overflowing.
            if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
            {
                Oversized.Add(c);
                continue;
            }
            for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                long key = Key(x, z);
                if (!Cells.TryGetValue(key, out List<Collider>? cell))
                    Cells[key] = cell = [];
                cell.Add(c);
            }
        }
    }

    /// <summary>
    /// x takes the high 32 bits and z the low 32. The uint cast stops a negative z from spreading
    /// its sign over x, so two cells never share a key.
    /// </summary>
    private static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;

    /// <summary>
    /// Floor, unlike a plain cast, keeps cells even across zero: -0.5 gives cell -1 and 0.5 gives
    /// cell 0. The clamp keeps cell numbers and their differences within int.
    /// </summary>
    private static int CellOf(float v) => (int)MathF.Floor(Math.Clamp(v / CellSize, -1e8f, 1e8f));

    private static void CellRange(Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = CellOf(min.X);
        z0 = CellOf(min.Z);
        x1 = CellOf(max.X);
        z1 = CellOf(max.Z);
    }

    private static bool Accepts(Collider c, string? tag, int layerMask) =>
        ((1 << c.Node.Layer) & layerMask) != 0 && (tag == null || c.Node.Tag == tag);

    private static void AddCell(int x, int z)
    {
        if (!Cells.TryGetValue(Key(x, z), out List<Collider>? cell))
            return;
        for (int i = 0; i < cell.Count; i++)
        {
            Collider c = cell[i];
            if (c.Stamp == stamp)
                continue;
            c.Stamp = stamp;
            Candidates.Add(c);
        }
    }

    private static void BeginCandidates()
    {
        Refresh();
        Candidates.Clear();
        stamp++;
        // Oversized colliders are in no cell, so they are added here, stamped so that CollectBox
        // does not add them twice.
        for (int i = 0; i < Oversized.Count; i++)
        {
            Oversized[i].Stamp = stamp;
            Candidates.Add(Oversized[i]);
        }
    }

    /// <summary>Fills the candidate list with the colliders whose cells a ray segment crosses.</summary>
    private static void CollectRay(Vector3 origin, Vector3 dir, float maxDistance)
    {
        BeginCandidates();
        if (All.Count == Oversized.Count)
            return;
        if (!PhysicsMath.ClipToBox(origin, dir, maxDistance, worldMin, worldMax, out float t0, out float t1))
            return;
        Vector3 p0 = origin + dir * t0,
            p1 = origin + dir * t1;
        int cx = CellOf(p0.X),
            cz = CellOf(p0.Z),
            ex = CellOf(p1.X),
            ez = CellOf(p1.Z);
        int stepX = dir.X > 0 ? 1 : -1,
            stepZ = dir.Z > 0 ? 1 : -1;
        // tMaxX and tMaxZ are distances from p0 to the next cell edge on each axis, tDeltaX and
        // tDeltaZ those between edges. With p0.X = 5 and dir.X = 0.5, the cell is 1 and its far
        // edge 8, so tMaxX is 6 and tDeltaX 8. An axis with almost no movement gets infinity, so
        // the walk steps along the other.
        float tMaxX =
            MathF.Abs(dir.X) > 1e-12f ? ((cx + (stepX > 0 ? 1 : 0)) * CellSize - p0.X) / dir.X : float.PositiveInfinity;
        float tMaxZ =
            MathF.Abs(dir.Z) > 1e-12f ? ((cz + (stepZ > 0 ? 1 : 0)) * CellSize - p0.Z) / dir.Z : float.PositiveInfinity;
        float tDeltaX = MathF.Abs(dir.X) > 1e-12f ? CellSize / MathF.Abs(dir.X) : float.PositiveInfinity;
        float tDeltaZ = MathF.Abs(dir.Z) > 1e-12f ? CellSize / MathF.Abs(dir.Z) : float.PositiveInfinity;
        // Reaching the last cell takes one step per cell of difference on each axis; the limit
        // ends the walk if rounding carries it past that cell.
        int budget = Math.Abs(ex - cx) + Math.Abs(ez - cz) + 1;
        for (int i = 0; i <= budget; i++)
        {
            AddCell(cx, cz);
            if (cx == ex && cz == ez)
                break;
            if (tMaxX < tMaxZ)
            {
                cx += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                cz += stepZ;
                tMaxZ += tDeltaZ;
            }
        }
    }

    /// <summary>Fills the candidate list with the colliders whose bounds meet a box.</summary>
    internal static List<Collider> CollectBox(Vector3 min, Vector3 max)
    {
        BeginCandidates();
        CellRange(min, max, out int x0, out int z0, out int x1, out int z1);
        // Over more than 4096 cells the lookups are skipped and all colliders are taken; the stamp
        // test leaves out the oversized ones already added.
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > 4096)
        {
            for (int i = 0; i < All.Count; i++)
                if (All[i].Stamp != stamp)
                    Candidates.Add(All[i]);
        }
        else
        {
            for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                AddCell(x, z);
        }
        // Drop those whose bounds miss the box.
        int w = 0;
        // Matches are packed in place: w never passes i, so no unread entry is lost. The grid
        // ignores height, so Y is first checked here. Boxes that just touch are kept.
        for (int i = 0; i < Candidates.Count; i++)
        {
            Collider c = Candidates[i];
            if (c.BoundsMax.X < min.X || c.BoundsMin.X > max.X)
                continue;
            if (c.BoundsMax.Y < min.Y || c.BoundsMin.Y > max.Y)
                continue;
            if (c.BoundsMax.Z < min.Z || c.BoundsMin.Z > max.Z)
                continue;
            Candidates[w++] = c;
        }
        Candidates.RemoveRange(w, Candidates.Count - w);
        return Candidates;
    }

    /// <summary>
    /// The nearest collider along a ray within a distance. With a tag, only colliders whose node carries it
    /// count: others are passed through. A collider that holds the origin is not hit.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out RaycastHit hit,
        string? tag = null,
        int layerMask = AllLayers
    )
    {
        hit = default;
        Vector3 dir = MathEx.SafeNormalize(direction);
        // The negated comparison also turns away NaN. When the result is false, hit is default and
        // its Collider null, so check the result before reading it.
        if (dir == Vector3.Zero || !(maxDistance >= 0))
            return false;
        CollectRay(origin, dir, maxDistance);
        bool found = false;
        float best = maxDistance;
        for (int i = 0; i < Candidates.Count; i++)
        {
            Collider c = Candidates[i];
            if (!Accepts(c, tag, layerMask))
                continue;
            // best shrinks with each hit, which limits the later casts. The found test lets a
            // first hit at exactly maxDistance count; at equal distances the earlier candidate
            // stays.
            if (c.CastRay(origin, dir, best, out float d, out Vector3 n) && (!found || d < best))
            {
                best = d;
                hit = new RaycastHit(origin + dir * d, n, d, c);
                found = true;
            }
        }
        return found;
    }

    public static bool Raycast(
        Ray ray,
        float maxDistance,
        out RaycastHit hit,
        string? tag = null,
        int layerMask = AllLayers
    ) => Raycast(ray.Origin, ray.Direction, maxDistance, out hit, tag, layerMask);

    /// <summary>The first collider between two points, from the first toward the second.</summary>
    public static bool Linecast(
        Vector3 start,
        Vector3 end,
        out RaycastHit hit,
        string? tag = null,
        int layerMask = AllLayers
    )
    {
        Vector3 d = end - start;
        float len = d.Length();
        if (len < 1e-9f)
        {
            hit = default;
            return false;
        }
        return Raycast(start, d / len, len, out hit, tag, layerMask);
    }

    /// <summary>Every collider a ray meets within a distance, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        List<RaycastHit> results,
        string? tag = null,
        int layerMask = AllLayers
    )
    {
        results.Clear();
        Vector3 dir = MathEx.SafeNormalize(direction);
        if (dir == Vector3.Zero || !(maxDistance >= 0))
            return 0;
        CollectRay(origin, dir, maxDistance);
        for (int i = 0; i < Candidates.Count; i++)
        {
            Collider c = Candidates[i];
            if (!Accepts(c, tag, layerMask) || !c.CastRay(origin, dir, maxDistance, out float d, out Vector3 n))
                continue;
            var h = new RaycastHit(origin + dir * d, n, d, c);
            // With hits at 2 and 5 stored, one at 3 goes between them. Equal distances keep
            // candidate order.
            int at = results.Count;
            while (at > 0 && results[at - 1].Distance > d)
                at--;
            results.Insert(at, h);
        }
        return results.Count;
    }

    /// <summary>Every collider that meets a ball, into <paramref name="results"/> (cleared first).</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        string? tag = null,
        int layerMask = AllLayers
    )
    {
        results.Clear();
        // The box never turns inside out, but the test below takes the radius as given: 0 finds
        // shapes that hold the centre, -1 only those that hold it at least 1 deep.
        Vector3 r = new(MathF.Max(0, radius));
        List<Collider> candidates = CollectBox(center - r, center + r);
        for (int i = 0; i < candidates.Count; i++)
        {
            Collider c = candidates[i];
            if (Accepts(c, tag, layerMask) && c.SignedDistance(center, out _) <= radius)
                results.Add(c);
        }
        return results.Count;
    }

    /// <summary>Whether any collider meets a ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, string? tag = null, int layerMask = AllLayers)
    {
        Vector3 r = new(MathF.Max(0, radius));
        List<Collider> candidates = CollectBox(center - r, center + r);
        for (int i = 0; i < candidates.Count; i++)
            if (Accepts(candidates[i], tag, layerMask) && candidates[i].SignedDistance(center, out _) <= radius)
                return true;
        return false;
    }
}
