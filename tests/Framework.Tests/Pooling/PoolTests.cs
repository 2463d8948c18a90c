/*
 * Checks the object pools: size limits, copies lost from outside, ownership of names, typed pools
 * and weighted mixes. Pools register their names in a shared manager, so a name stays taken until
 * its owner is destroyed. A copy counts as free again once it is inactive.
 */
namespace Tavrin.Framework.Tests.Pooling;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Coin = new("Coin", () => new SceneNode("Coin"));

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_capped_pool_runs_dry_until_a_copy_is_handed_back()
    {
        var pool = new Pool(Coin) { CapSize = true, MaxSize = 2 };
        SceneNode?[] taken = [pool.GetPooledObject(), pool.GetPooledObject(), pool.GetPooledObject()];
        Assert.Equal(["Coin e0", "Coin e1", null], taken.Select(copy => copy?.Name));

        // Switching a copy off is all it takes to hand it back. The next request returns that copy
        // and switches it on.
        taken[1]?.SetActive(false);

        Assert.Same(taken[1], pool.GetPooledObject());
        Assert.True(taken[1]?.IsActiveInHierarchy);
    }

    [Fact]
    public void A_copy_destroyed_from_outside_is_reported_and_never_handed_out()
    {
        var shelf = SceneNode.Spawn("Shelf");
        var pool = new Pool(Coin, shelf);
        pool.CreatePoolObjects(2);
        // The pool still remembers this copy, so it has to notice the loss, report it once and go
        // on to the next.
        shelf.Children[0].DestroyNow();

        Assert.Equal("Coin e1", pool.GetPooledObject()?.Name);
        Assert.Contains("(Coin) was destroyed externally", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_name_belongs_to_one_pool_until_its_scene_is_gone()
    {
        var holder = SceneNode.Spawn("Pools").With(new PoolSceneHolder(Pool.Declare(Coin, "Coin")));
        var latecomer = new Pool(Coin);
        Assert.Null(latecomer.GetPooledObject());
        // The latecomer never owned the name, so destroying it must leave the holder's
        // registration alone.
        latecomer.Destroy();
        Assert.True(PoolManager.HasPool("Coin"));

        holder.DestroyNow();

        // The refused pool tries for the name again on this request, now that the scene's holder
        // has released it.
        Assert.NotNull(latecomer.GetPooledObject());
        Assert.Same(latecomer, Coin.GetPool());
    }

    [Fact]
    public void A_typed_pool_refuses_a_template_without_its_component()
    {
        Assert.Null(new PoolGeneric<PoolSceneHolder>(Coin).GetPooledComponent());
        Assert.Contains("no attached component", host.Errors[0]);
    }

    [Fact]
    public void A_mixed_pool_follows_its_weights()
    {
        // The x position marks which template a copy came from.
        static Template Kind(int x) => new($"Kind {x}", () => new SceneNode("Kind") { LocalPosition = new Vector3(x, 0, 0) });
        var pool = new PoolMultiple([new(Kind(0), 1), new(Kind(1), 0), new(Kind(2), 3)], "Mixed");

        var kinds = Enumerable.Range(0, 400).Select(_ => pool.GetPooledObject()?.LocalPosition.X).ToList();

        Assert.DoesNotContain(1, kinds);
        // Weights 1, 0 and 3 give the last kind three quarters of 400 draws, about 300. The margin
        // of 30 is over three standard deviations, so chance rarely breaks it.
        Assert.InRange(kinds.Count(kind => kind == 2), 270, 330);
    }
}
