/*
 * Checks two scene helpers: a singleton base that admits one live instance, and a search for
 * descendants by name.
 */
using Nerovan.Extensions;

namespace Vorn.Tests;

public sealed class SceneHelpersTests
{
    [Fact]
    public void A_second_singleton_removes_itself_until_the_first_is_gone()
    {
        using var run = new RunScope();
        List<string> log = [];
        Log.Written += entry => log.Add(entry.Message);
        Only first = new(), second = new(), third = new();

        first.Create();
        second.Create();
        Assert.Same(first, Only.Instance);
        Assert.True(second.IsDestroyed);
        Assert.EndsWith("Only] Instance already exist. This one will be destroyed", Assert.Single(log));

        // Destroying the holder frees the slot, so the third can take it; the rejected second does
        // not inherit it.
        first.Destroy();
        Assert.Null(Only.Instance);
        third.Create();
        Assert.Same(third, Only.Instance);
    }

    [Fact]
    public void A_direct_child_is_found_before_a_deeper_one()
    {
        SceneObject direct = new("flag"), deep = new("door");
        // The nested "flag" sits in the earlier branch, so a depth-first search would return it
        // instead of the direct child.
        var root = new SceneObject().With(new SceneObject().With(new SceneObject("flag").With(deep)), direct);

        Assert.Same(direct, root.FindDeepChild("flag"));
        Assert.Same(deep, root.FindDeepChild("door"));
        Assert.Null(root.FindDeepChild("roof"));
    }

    private sealed class Only : Singleton<Only>;
}
