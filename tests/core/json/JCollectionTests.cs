/*
 * Pins how object and array nodes order, name, find, merge and compare their children, mostly by
 * checking the text that ToString writes. Trees are built inside each test, by initializer or by
 * Parse, so the tests share no state and can run in any order.
 */
namespace Scrapfall.Tests;

public sealed class JCollectionTests
{
    [Fact]
    public void Members_keep_their_order_through_replacing_and_removing()
    {
        var members = new JObject { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        members.Remove("a");
        // Assigning null stores a JSON null in the member's old place; it does not remove the
        // member.
        members["b"] = null;
        // On an object an integer index is a key, not a position: 4 becomes the member "4"
        // although two members are left.
        members[4] = 4;

        Assert.Equal("""{"b":null,"c":3,"4":4}""", members.ToString());
    }

    [Fact]
    public void A_second_holder_does_not_rename_a_node_in_the_first()
    {
        var first = new JObject { ["x"] = 1 };
        _ = new JObject { ["y"] = first["x"] };

        // The node is shared and takes the name given by its latest holder, but a holder writes
        // its own key, so the first still yields "x".
        Assert.Equal("y", first["x"].Name);
        Assert.All([first, first.Copy(), new JObject().Merge(first)], holder => Assert.Equal("""{"x":1}""", holder.ToString()));
    }

    [Fact]
    public void A_dotted_path_walks_objects_and_arrays()
    {
        var tree = JObject.Parse("""{"a":{"b":5},"list":[1,2]}""")!;

        Assert.Equal(2, tree.Get("list.1").AsInt());
        // The None token is named after the step that could not be taken: c below the number b,
        // then y below the missing x.
        Assert.Equal("c", Assert.IsType<JNone>(tree.Get("a.b.c")).Name);
        Assert.Equal("y", Assert.IsType<JNone>(tree.Get("x.y.z")).Name);
        Assert.Throws<JInvalidTypeException>(() => tree.Get("list.x"));
        Assert.Equal(
            "Index 5 out of array range! (count=2,name=\"list\")",
            Assert.Throws<JIndexOutOfRangeException>(() => tree.Get("list.5")).Message);
    }

    [Fact]
    public void A_merge_is_deep_positional_and_shares_no_nodes()
    {
        var target = JObject.Parse("""{"a":{"x":1},"b":[1,{"k":1}],"c":5,"d":[1,2,3]}""")!;
        var source = JObject.Parse("""{"a":{"y":2},"b":[7,{"m":2},3],"c":{"z":1},"d":[null]}""")!;

        // Merging the target into itself must end and change nothing, and the later write to
        // source must not show through.
        target.Merge(source).Merge(target);
        source["c"]["z"] = 9;

        Assert.Equal("""{"a":{"x":1,"y":2},"b":[7,{"k":1,"m":2},3],"c":{"z":1},"d":[null,2,3]}""", target.ToString());
    }

    [Fact]
    public void An_array_is_a_list_that_searches_by_node_equality()
    {
        var array = JArray.Parse("[1,null,[2]]")!;
        var copy = array.Copy();

        Assert.True(array.Remove(new JNull()));
        array.Last!.AsArray().Clear();

        Assert.Equal("[1,[]]", array.ToString());
        Assert.Equal("[1,null,[2]]", copy.ToString());
        // The int 1 becomes a JInt and matches, while 1L becomes a JLong, which is never equal to
        // it.
        Assert.Equal((0, -1), (array.IndexOf(1), array.IndexOf(1L)));
        Assert.Throws<JIndexOutOfRangeException>(() => array[2] = 0);
        Assert.Null(new JArray().First);
    }
}
