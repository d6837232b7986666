/*
 * Exercises two pools: one that hands out copies of a given template object, and one that serves
 * prepared kinds by their list name. The constructor spawns the first pool and its arrow template
 * for all tests here. Objects are taken, returned at once or after a delay, and taken again, and
 * identity, parent and active state tell whether they were reused properly.
 */
namespace Nubbo.Framework.Tests;

public class PoolTests : FrameworkTest
{
    private const Lumo.PoolList Egg = Lumo.PoolList.FloatingEgg;

    private readonly ZorPoolingGameManager _pool;
    private readonly SceneObject _arrow;

    public PoolTests()
    {
        _pool = Spawn(new ZorPoolingGameManager());
        // The template is scaled to 3, so that a scale of 1 on a generated arrow shows that the
        // pool sets it.
        _arrow = SceneObject.Template("Arrow", arrow => arrow.Transform.LocalScale = new(3));
    }

    [Fact]
    public void TheOldestFreeObjectIsReusedOnceAndPlacedAfresh()
    {
        var (first, second) = (_pool.GenerateObject(_arrow, null), _pool.GenerateObject(_arrow, null));
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        _pool.DestroyObject(second);
        // Returning the same object twice must not queue it twice, or the last request below would
        // hand it out while it is still in use.
        _pool.DestroyObject(second);
        _pool.DestroyObject(first);

        Assert.Same(second, _pool.GenerateObject(_arrow, new(1, 2, 3), Quaternion.Identity));
        Assert.Equal((true, new Vector3(1, 2, 3)), (second.IsActiveInHierarchy, second.Transform.Position));
        // The one object left in the pool is destroyed from outside. The pool has to pass over it
        // and make a new one.
        first.DestroyNow();
        Assert.DoesNotContain(_pool.GenerateObject(_arrow, null), new[] { first, second });
    }

    [Fact]
    public void ALaterDelayedReturnReplacesTheEarlierAndTakesWaitingChildrenAlong()
    {
        var parent = _pool.GenerateObject(_arrow, null);
        var (waiting, staying) = (_pool.GenerateObject(_arrow, parent.Transform), _pool.GenerateObject(_arrow, parent.Transform));
        _pool.DestroyObject(waiting, 60);
        _pool.DestroyObject(parent, 1);
        Game.RunSeconds(0.5);
        // Moves the return from 1 second to 1.5 seconds after the start. At 1.4 the parent must
        // still be active, and at 1.6 it must be gone.
        _pool.DestroyObject(parent, 1);
        Game.RunSeconds(0.9);
        Assert.True(parent.IsActive);

        Game.RunSeconds(0.2);
        // The child with a return of its own pending goes back to the pool with the parent, long
        // before its 60 seconds. The child without one stays attached.
        Assert.Equal((false, _pool.Transform, parent.Transform), (parent.IsActive, waiting.Transform.Parent, staying.Transform.Parent));
    }

    [Fact]
    public void TheTemplatePoolPrewarmsGrowsAndCollects()
    {
        var manager = Spawn(new Lumo.PoolManager());
        LoadNextScene();
        Assert.Equal(50, manager.Transform.Children.Length);

        var eggs = Enumerable.Range(0, 11).Select(_ => Lumo.Pool.GetPool<Transform>(Egg)).Distinct().ToList();
        Assert.Equal((11, 11), (eggs.Count, manager.runningPools.Count));
        // Collects at most two and spares those for which the condition holds. Egg 0 goes, egg 1
        // is spared, egg 2 goes and egg 3 is beyond the count.
        Lumo.Pool.CollectPool<Transform>(Egg, 2, egg => egg == eggs[1]);
        Assert.Equal([false, true, false, true], eggs.Take(4).Select(egg => egg.SceneObject.IsActive));

        var holder = new SceneObject("Holder").Transform;
        Lumo.Pool.GetPool<Transform>(Egg).SetParent(holder);
        Game.RunFrames(2);
        // The collected egg 0 is the next to be handed out, and it keeps its new parent while in
        // use. StopAll then has to bring it back from there.
        Assert.Same(holder, eggs[0].Parent);
        manager.StopAll();
        Assert.Empty(manager.runningPools);
        Assert.All(eggs, egg => Assert.Equal((false, manager.Transform), (egg.SceneObject.IsActive, egg.Parent)));
    }
}
