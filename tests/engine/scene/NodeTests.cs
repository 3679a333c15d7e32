/*
 * Checks how nodes are found by path, attached, copied and loaded as resources. The tests build
 * small trees, and the first leaves its tree outside any scene, as searching does not need one.
 * Cell and Icons are not called by the tests: their attributes make them known to ResourceStore,
 * under the paths that the last test asks for. Links is a component with references and private
 * state, there to show what a copy takes along.
 */
namespace Kelvaro2.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void Paths_are_exact_and_parts_are_the_shallowest_match()
    {
        var root = new Node("Root",
            new Node("Tab 1", new Node("Inner", Ui.Text("Title", "deep"))),
            new Node("Tab 1", Ui.Text("Title", "shallow")).Inactive());

        // The first "Tab 1" has no Title directly below it, so the search must go on to the second
        // one, though that is inactive.
        Assert.Equal("shallow", root.Find("Tab 1/Title")?.Get<Label>()?.Text);
        // The right side is evaluated only if the left is null, so both must fail: the first by
        // its case, the second because Find starts at the direct children.
        Assert.Null(root.Find("tab 1") ?? root.Find("Title"));
        // Part looks at any depth. The inactive tab's title, two levels down, wins over the one
        // three levels down that comes earlier.
        Assert.Equal("shallow", root.Part<Label>("Title").Text);
        Assert.Equal("deep", root.Part<Label>("Inner/Title").Text);
        Assert.Equal((1, 2), (root.AllBelow<Label>().Count, root.AllBelow<Label>(includeInactive: true).Count));
        Assert.Contains("'Nothing'", Assert.Throws<InvalidOperationException>(() => root.Part("Nothing")).Message);
    }

    [Fact]
    public void Attaching_keeps_either_the_local_or_the_world_place()
    {
        var parent = Node.Spawn("Parent").At(new Vector3(10, 0, 0)).Turned(0, 90, 0).Scaled(2);
        var local = Node.Spawn("Local").At(Vector3.UnitZ);
        var world = Node.Spawn("World").At(Vector3.UnitZ).Turned(30, 20, 10);

        local.AttachTo(parent);
        world.AttachTo(parent, keepWorldPlace: true);

        // The local place (0, 0, 1) is doubled by the scale, turned from Z to X and moved by 10,
        // which gives 12.
        AssertNear(new Vector3(12, 0, 0), local.Position);
        AssertNear(Vector3.UnitX, local.Forward);
        AssertNear(Vector3.UnitZ, world.Position);
        AssertNear(new Vector3(30, 20, 10), world.Angles);
        // The parent's scale of 2 has to be undone to keep the world size, hence 0.5.
        AssertNear(new Vector3(0.5f), world.LocalScale);
        // The parent would become a child of its own child.
        Assert.Throws<InvalidOperationException>(() => parent.AttachTo(local));
    }

    [Fact]
    public void A_copy_remaps_inner_references_and_drops_state_and_listeners()
    {
        var outside = Node.Spawn("Outside");
        var cell = Show(Ui.Group("Cell", Ui.Text("Text", "hello").With<Button>().Place(10, 20, 30, 40))).Part("Cell");
        var links = cell.Add(new Links { Single = cell.Part("Text"), Many = { cell.Part("Text"), outside } });
        links.Touch();
        cell.Part<Button>("Text").Clicked.Add(Note("clicked"));
        cell.Active = false;

        var copy = cell.Copy(cell.Parent);
        copy.Part<Button>("Text").Clicked.Raise();

        AssertHeard();
        Assert.Equal(("Cell", false, "hello"), (copy.Name, copy.Active, copy.Part<Label>("Text").Text));
        Assert.Equal(cell.Part("Text").ScreenRect, copy.Part("Text").ScreenRect);
        Assert.Same(copy.Part("Text"), copy.Require<Links>().Single);
        // References into the copied tree point to the copy's own parts, while those that lead out
        // of it stay as they are.
        Assert.Equal([copy.Part("Text"), outside], copy.Require<Links>().Many);
        // The copy has a list of its own, so remapping it leaves the original's entries alone.
        Assert.Equal([cell.Part("Text"), outside], links.Many);
        Assert.False(copy.Require<Links>().IsTouched);
    }

    [Fact]
    public void Resources_are_found_by_attribute_path_and_type()
    {
        var template = ResourceStore.Load<Node>(@"Samples\Cell")!;

        Assert.False(template.IsLive);
        Assert.True(template.Copy().IsLive);
        // Asking for a component type yields the component on the same template node, and either
        // slash will do.
        Assert.Same(template, ResourceStore.Load<Label>("Samples/Cell")?.Node);
        Assert.Null(ResourceStore.Load<Node>("samples/cell"));
        Assert.Null(ResourceStore.Load<Sprite>("Samples/Cell"));
        Assert.Equal(["Samples/Cell", "Samples/Icons/A", "Samples/Icons/B"], ResourceStore.List("Samples"));
        // Subfolders are searched too, and Cell is passed over because it is no sprite. A sprite
        // is named after the last part of its path.
        Assert.Equal(["A", "B"], ResourceStore.LoadFolder<Sprite>("Samples").Select(sprite => sprite.Name));
    }

    [Resource("Samples/Cell")]
    private static Node Cell() => Ui.Text("Cell");

    [ResourceTable]
    private static IEnumerable<ResourceEntry> Icons() =>
        "AB".Select(name => ResourceEntry.Of($"Samples/Icons/{name}", () => Sprite.FromSvg("never parsed, as it is never drawn")));

    /// <summary>
    /// The tolerance absorbs the rounding of float rotations.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Links : Component
    {
        public Node? Single { get; set; }

        public List<Node> Many { get; } = [];

        public bool IsTouched { get; private set; }

        public void Touch() => IsTouched = true;
    }
}
