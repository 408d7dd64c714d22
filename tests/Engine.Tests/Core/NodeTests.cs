/*
 * Tests node trees and the rotation maths beneath them. The clone test wires references between
 * components and checks where each one points in the copy. The others check Euler conversion, yaw,
 * parent transforms and look rotations against known directions.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Core;

public class NodeTests
{
    /// <summary>
    /// Holds one of each kind of reference a copy must deal with: a node, a component, a list
    /// entry, and a node outside the copied tree.
    /// </summary>
    private sealed class Link : Component
    {
        public Node? Other;
        public Link? Peer;
        public List<Node> Many = [];
        public Node? Outside;
    }

    [Fact]
    public void A_subtree_copy_remaps_references_inside_it_and_keeps_those_outside() =>
        Isolated.Run(static () =>
        {
            var outside = new Node("outside");
            var root = new Node("root");
            var child = new Node("child", root);
            Link a = root.AddComponent<Link>();
            Link b = child.AddComponent<Link>();
            a.Other = child;
            a.Peer = b;
            a.Many.Add(child);
            a.Outside = outside;

            Node copy = root.Clone();
            Link ca = copy.GetComponent<Link>()!;
            Node cchild = copy.Find("child")!;
            Assert.Same(cchild, ca.Other);
            Assert.Same(cchild.GetComponent<Link>(), ca.Peer);
            Assert.Same(cchild, ca.Many[0]);
            // The list must be a new one, or remapping the copy's entry would also change the
            // original's.
            Assert.NotSame(a.Many, ca.Many);
            Assert.Same(outside, ca.Outside);
        });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(10, 200, 300)]
    [InlineData(90, 10, 0)]
    public void Euler_angles_round_trip_in_z_x_y_order(float x, float y, float z)
    {
        // At a pitch of 90 degrees several sets of angles describe the same turn, so the rotations
        // are compared and not the angles.
        Vector3 e = MathEx.ToEuler(MathEx.FromEuler(x, y, z));
        Quaternion a = MathEx.FromEuler(x, y, z),
            b = MathEx.FromEuler(e);
        // A quaternion and its negative are the same rotation, hence the absolute value; 1 means
        // equal.
        Assert.True(MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f, $"{e}");
    }

    [Fact]
    public void Yaw_turns_forward_from_z_toward_x_and_world_transforms_follow_parents()
    {
        var parent = new Node("p") { LocalPosition = new Vector3(1, 0, 0), LocalRotation = MathEx.Yaw(90) };
        var child = new Node("c", parent) { LocalPosition = new Vector3(0, 0, 2) };
        Assert.Equal(3, child.Position.X, 4);
        Assert.Equal(0, child.Position.Z, 4);
        Assert.Equal(1, child.Forward.X, 4);
        // Leaving the parent keeps the world position, so the local x becomes 3.
        child.SetParent(null);
        Assert.Equal(3, child.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0.3f, -0.9f, 0.1f)]
    public void A_look_rotation_points_forward_even_straight_along_the_up_axis(float x, float y, float z)
    {
        Vector3 dir = Vector3.Normalize(new Vector3(x, y, z));
        // In the first two cases the direction is parallel to up, so their cross product is zero
        // and normalizing it would give NaN.
        Quaternion q = MathEx.LookRotation(dir, Vector3.UnitY);
        Vector3 f = Vector3.Transform(Vector3.UnitZ, q);
        Assert.False(float.IsNaN(q.X) || float.IsNaN(q.W));
        Assert.True(Vector3.Distance(dir, f) < 1e-4f, f.ToString());
    }
}
