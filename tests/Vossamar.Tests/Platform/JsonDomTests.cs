/*
 * Pins down how JsonDom reads loosely shaped JSON without throwing. Parse returns a node, indexers
 * walk from node to node, and the As methods convert at the end or hand back the caller's default.
 * The tests cover paths that exist, paths that do not, conversions between kinds, and text that
 * cannot be parsed.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

public sealed class JsonDomTests
{
    /// <summary>
    /// The comment and the comma after the last member are deliberate: the parser has to accept
    /// both.
    /// </summary>
    private const string Text = """
        {
          "name": "reef",
          "level": 12,
          "rate": 0.5,
          "on": true,
          "tags": ["a", "b", "c"],
          "shop": { "items": [ { "id": 7, "price": "30" } ] },
          "none": null, // comments are allowed
        }
        """;

    [Fact]
    public void Walks_objects_and_arrays_by_key_and_index()
    {
        var root = JsonDom.Parse(Text);
        Assert.True(root.IsObject);
        Assert.Equal("reef", root["name"].AsString());
        Assert.Equal(12, root["level"].AsInt());
        Assert.Equal(0.5f, root["rate"].AsFloat());
        Assert.True(root["on"].AsBool());
        Assert.Equal(3, root["tags"].Count);
        Assert.Equal("c", root["tags"][2].AsString());
        Assert.Equal(7, root["shop"]["items"][0]["id"].AsInt());
        // The price is the text "30" in the JSON, so AsInt also has to read numbers out of
        // strings.
        Assert.Equal(30, root["shop"]["items"][0]["price"].AsInt());
        Assert.Equal(new[] { "name", "level", "rate", "on", "tags", "shop", "none" }, root.Keys);
        Assert.Equal(7, root.Count);
        Assert.True(root["none"].IsNull);
        // A written null still exists; a missing member is IsNull too, so Exists is what tells
        // them apart.
        Assert.True(root["none"].Exists);
    }

    [Fact]
    public void Anything_not_there_is_an_empty_node_that_gives_defaults()
    {
        var root = JsonDom.Parse(Text);
        // "nope" is absent, and indexing a missing node gives another missing node, so a long path
        // needs no null checks on the way.
        var missing = root["shop"]["nope"][4]["deeper"];
        Assert.False(missing.Exists);
        Assert.True(missing.IsNull);
        Assert.Equal(0, missing.Count);
        Assert.Empty(missing.Keys);
        Assert.Equal("d", missing.AsString("d"));
        Assert.Equal(-1, missing.AsInt(-1));
        Assert.Equal(2.5, missing.AsDouble(2.5));
        Assert.True(missing.AsBool(true));
        // With three tags, index 3 is one past the end. A negative index, a text key on an array
        // and a number on an object are missing as well, not errors.
        Assert.False(root["tags"][3].Exists);
        Assert.False(root["tags"][-1].Exists);
        Assert.False(root["tags"]["0"].Exists);
        Assert.False(root[0].Exists);
    }

    /// <summary>
    /// A result of "d", -1, -1f or false can be the default passed in below. 2.75 gives -1 because
    /// it is not cut down to 2, and 3000000000 is above int.MaxValue (2,147,483,647) yet fits a
    /// float. As a bool, 1 counts as true while 3 and "4" fall back to the default.
    /// </summary>
    [Theory]
    [InlineData("\"text\"", "text", -1, -1f, false)]
    [InlineData("3", "3", 3, 3f, false)]
    [InlineData("2.75", "2.75", -1, 2.75f, false)]
    [InlineData("\"4\"", "4", 4, 4f, false)]
    [InlineData("1", "1", 1, 1f, true)]
    [InlineData("true", "true", -1, -1f, true)]
    [InlineData("\"TRUE\"", "TRUE", -1, -1f, true)]
    [InlineData("3000000000", "3000000000", -1, 3e9f, false)]
    [InlineData("[1]", "d", -1, -1f, false)]
    [InlineData("null", "d", -1, -1f, false)]
    public void Conversions_accept_what_they_can_and_give_defaults_for_the_rest(string json, string asString, int asInt, float asFloat, bool asBool)
    {
        var v = JsonDom.Parse(json);
        Assert.Equal(asString, v.AsString("d"));
        Assert.Equal(asInt, v.AsInt(-1));
        Assert.Equal(asFloat, v.AsFloat(-1f));
        Assert.Equal(asBool, v.AsBool(false));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("{'a':1}")]
    public void Unreadable_text_parses_to_a_missing_node(string? text)
    {
        // Even when TryParse returns false, root is a usable missing node and not null, so the
        // next line can call it.
        Assert.False(JsonDom.TryParse(text, out var root));
        Assert.False(root.Exists);
        Assert.False(JsonDom.Parse(text).Exists);
        Assert.Equal(5, JsonDom.Parse(text)["a"].AsInt(5));
    }
}
