/*
 * Holds the Find searches against a plain walk down the tree, and checks that they allocate no
 * memory. The first test applies random changes through Apply and compares both answers after each
 * change, in order as well as content.
 */
using CsCheck;

namespace Vornik.Tests.Engine.Scenes;

public sealed class SearchTests : WorldTest
{
    [Fact]
    public void WhateverHappensToTheTreeASearchFindsWhatAWalkDownItWould()
    {
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 99], Gen.Int[0, 99]).Array[60].Sample(changes =>
        {
            using var world = new World(new HeadlessHost());
            // Apply never destroys this first object and the list never shrinks, so the remainders
            // below always have something to pick.
            List<SceneObject> objects = [world.Scene.Add(new SceneObject("0"))];
            foreach (var (change, first, second) in changes)
            {
                Apply(change, objects[first % objects.Count], objects[second % objects.Count], objects);

                var active = world.Scene.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActiveInScene);
                Assert.Equal(active.SelectMany(node => node.GetAll<Probe>()), Find.All<Probe>().AsEnumerable());
                // Names repeat, since they come from a count modulo 3, so Find.Named must give the
                // first active match in tree order.
                Assert.Same(active.FirstOrDefault(node => node.Name == "1"), Find.Named("1"));
            }
        });
    }

    [Fact]
    public void SearchingAllocatesNothing()
    {
        Open(Probe.Named("a", []), Probe.Named("b", []));

        Assert.Equal(0, Allocations.Steady(Search));

        // Static, so it can capture nothing that would itself allocate.
        static void Search() => _ = (Find.All<Probe>(), Find.One<Component>(), Find.Named("b")?.FindChild("c/d"));
    }

    private static void Apply(int change, SceneObject target, SceneObject other, List<SceneObject> objects)
    {
        if (!target.Exists || !other.Exists)
            return;

        if (change <= 1)
            objects.Add(target.AddChild(Probe.Named($"{objects.Count % 3}", [])));
        else if (change == 2)
            target.Active = !target.Active;
        else if (change == 3)
            target.SetParent(other.IsWithin(target) ? null : other);
        else if (change == 4)
            target.Name = other.Name;
        else if (target.Children.Count == 0 && target != objects[0])
            target.DestroyNow();
    }
}
