/*
 * Fixes the conventions that transforms follow: handedness, the range of angles, how a parent's
 * placement reaches its children, and how rectangles are laid out by anchors. The expected values
 * are worked out by hand and compared through `AssertNear`, or exactly where no rotation is
 * involved.
 */
namespace Nubbo.Platform.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With no rotation forward is +Z, so a yaw of 90 points along +X and a pitch of 90 straight
    /// down. The roll of 30 leaves forward alone, and the pitch of -45 is read back as 315.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 180, 30, 0, 0.7071f, -0.7071f)]
    public void SpaceIsLeftHandedAndAnglesComeBackFrom0To360(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject("a").Transform;

        transform.EulerAngles = new(x, y, z);

        AssertNear(new(forwardX, forwardY, forwardZ), transform.Forward);
        AssertNear(new(Scalar.Repeat(x, 360), y, z), transform.EulerAngles);
    }

    [Fact]
    public void AChildFollowsItsParentAndCanBeAdoptedWithoutMoving()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.AddChild("child", at: new(0, 0, 1)).Transform;
        AssertNear(new(0, 0, 1), child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The child's offset of 1 along Z is doubled by the scale, turned onto X by the yaw, and
        // added to the parent's 5: 5 + 2 = 7.
        AssertNear(new(7, 0, 0), child.Position);
        child.SetParent(null);

        AssertNear(new(7, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        // A transform can't be put under its own child, as that would close a loop.
        Assert.Throws<ArgumentException>(() => parent.SetParent(parent.SceneObject.AddChild("own").Transform));
    }

    [Fact]
    public void ARectangleFollowsItsAnchors()
    {
        var parent = new RectTransform { SizeDelta = new(200, 100) };
        var bar = new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 30) };
        new SceneObject("parent", parent).AddChild("bar", transform: bar);

        parent.SizeDelta = new(400, 300);
        // The anchors span the full width at the top edge, so the width is 400 - 20 = 380 and the
        // height is 0 + 30. The pivot at the top centre lands at y = 150, half the parent's
        // height.
        Assert.Equal((new Vector3(0, 150, 0), new Vector2(380, 30)), (bar.LocalPosition, bar.Size));

        bar.LocalPosition = new(10, 100, 0);
        // Setting the local position works back to the anchored one: 100 - 150 = -50.
        Assert.Equal(new(10, -50), bar.AnchoredPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
