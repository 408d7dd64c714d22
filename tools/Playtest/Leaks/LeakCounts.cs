/*
 * Takes one snapshot of what the game holds, as numbers whose positions match a parallel array of
 * names. Take settles the garbage collector, asks Pooled for the parked objects and the nodes
 * under them, and subtracts those and the sound channels from the node total, so pool growth does
 * not read as a node leak. LeakVerdict pairs values with names by index, so both arrays must
 * change together.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>What the game holds at one moment: the things a leak would pile up, by name, and the managed memory.</summary>
internal static class LeakCounts
{
    /// <summary>
    /// LeakVerdict picks its allowance by the texts memoryKB, pooled and soundChannels; under
    /// another name such a count would be allowed no growth.
    /// </summary>
    public static readonly string[] Names =
    [
        // Nodes outside the objects parked in the pools and the sound channels.
        "nodes",
        "listeners",
        "focusListeners",
        "phaseHooks",
        "updaters",
        "tweens",
        "routines",
        "colliders",
        "particleSystems",
        "meshRenderers",
        "canvases",
        "sprites",
        "pooled",
        "soundChannels",
        "memoryKB",
    ];

    /// <summary>The counts, in the order of <see cref="Names"/>; collects the garbage first.</summary>
    public static long[] Take()
    {
        // An object with a finalizer outlives the collection that finds it dead; its memory and
        // whatever only it refers to can go in a later pass.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        int sprites = 0;
        foreach (Sprite _ in Sprites.All)
            sprites++;
        (long pooled, long pooledNodes) = Pooled();
        // Each channel, pooled or in use, comes off the total as one node: 500 nodes with 120
        // parked and 10 channels give 370.
        long channels = MusicManager.audioBasesPool.Count + MusicManager.UseAudio.Count;
        return
        [
            World.AllNodes().Count - pooledNodes - channels,
            Msger.ListenerCount,
            Input.FocusListenerCount,
            World.PhaseHookCount,
            World.LiveUpdaterCount,
            Tweens.Count,
            Routine.RunningCount,
            Physics.ColliderCount,
            ParticleSystem.Live.Count,
            MeshRenderer.All.Count,
            Canvas.Sorted.Count,
            sprites,
            pooled,
            channels,
            GC.GetTotalMemory(true) / 1024,
        ];
    }

    /// <summary>Objects parked in every pool: the pools' high-water marks, which may rise in a busier run.</summary>
    private static (long Objects, long Nodes) Pooled()
    {
        long n = 0,
            nodes = 0;
        foreach (
            var pools in (IEnumerable<Dictionary<int, ObjPool>>)
                [
                    PoolManager.bulletpool,
                    PoolManager.enemypool,
                    PoolManager.ItemPools,
                    PoolManager.bulletfxpool,
                    PoolManager.angryfxPool,
                    PoolManager.enemybulletpool,
                    PoolManager.skillstatuspool,
                    PoolManager.enemyBossbulletpool,
                    PoolManager.enemyEfftcFxPool,
                    PoolManager.rogueEfftcFxPool,
                    PoolManager.roguePrefabPool,
                ]
        )
        foreach (ObjPool pool in pools.Values)
            Add(pool);
        // These pools are single fields that may be null, and a null one adds nothing.
        foreach (
            ObjPool? pool in (ReadOnlySpan<ObjPool?>)
                [PoolManager.bloodpool, PoolManager.enemyBoom, PoolManager.enemyBoss]
        )
            if (pool != null)
                Add(pool);
        return (n, nodes);

        void Add(ObjPool pool)
        {
            foreach (BaseObj o in pool.baseObjs)
            {
                n++;
                nodes += Subtree(o.gameObject);
            }
        }
    }

    private static long Subtree(Node node)
    {
        // The node counts itself, so a leaf gives 1 and a parent of two leaves gives 3.
        long n = 1;
        for (int i = 0; i < node.ChildCount; i++)
            n += Subtree(node.GetChild(i));
        return n;
    }
}
