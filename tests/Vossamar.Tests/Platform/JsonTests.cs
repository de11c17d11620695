/*
 * Fixes the text format of Json and how it treats incomplete or bad input. FishRecord, derived
 * from BaseRecord, has an inherited field, own fields, an enum, a list, a property and a field
 * left out of JSON, so one type covers the member rules. Reading starts from the type's own
 * defaults, and errors come back as null, false or "{}", not as exceptions.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

public sealed class JsonTests
{
    public enum Mood { Calm, Hungry, Happy }

    public class BaseRecord
    {
        public int Id;
    }

    public sealed class FishRecord : BaseRecord
    {
        public string Name = "guppy";
        public float Size = 1.5f;
        public Mood Mood = Mood.Calm;
        public List<int> Eaten = new();
        public double Weight { get; set; } = 2.0;

        /// <summary>
        /// Kept out of JSON in both directions: absent from the written text, and a value in the
        /// input is ignored.
        /// </summary>
        [NonSerialized]
        public int Scratch = 99;
    }

    [Fact]
    public void Writes_fields_then_properties_in_declaration_order_base_first_with_invariant_numbers_and_enum_numbers()
    {
        var old = CultureInfo.CurrentCulture;
        // German uses a decimal comma, so a writer that followed the current culture would give
        // 0,25 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var json = Json.ToJson(new FishRecord { Id = 3, Name = "tetra", Size = 0.25f, Mood = Mood.Happy, Eaten = { 1, 2 }, Weight = 1e-3 });
            // Id comes first because it is in the base class, Weight last because it is a
            // property. Happy is the third enum member, hence 2.
            Assert.Equal("{\"Id\":3,\"Name\":\"tetra\",\"Size\":0.25,\"Mood\":2,\"Eaten\":[1,2],\"Weight\":0.001}", json);
        }
        finally
        {
            CultureInfo.CurrentCulture = old;
        }
    }

    [Fact]
    public void Reading_keeps_defaults_for_missing_members_and_ignores_unknown_ones()
    {
        // Also covers a trailing comma, and a value of 5 for Scratch that must not replace its 99.
        var fish = Json.FromJson<FishRecord>("{\"Size\":3.5,\"Unknown\":{\"x\":[1]},\"Mood\":1, \"Scratch\": 5,}");
        Assert.NotNull(fish);
        Assert.Equal(3.5f, fish.Size);
        Assert.Equal(Mood.Hungry, fish.Mood);
        Assert.Equal("guppy", fish.Name);
        Assert.Equal(2.0, fish.Weight);
        Assert.Equal(99, fish.Scratch);
    }

    [Fact]
    public void Round_trips_a_record()
    {
        // Hard values on purpose: non-ASCII text with quotes, the largest float, and NaN, which
        // standard JSON has no number for.
        var a = new FishRecord { Id = -7, Name = "물고기 \"q\"", Size = float.MaxValue, Eaten = { 5 }, Weight = double.NaN };
        var b = Json.FromJson<FishRecord>(Json.ToJson(a))!;
        Assert.Equal((a.Id, a.Name, a.Size, a.Eaten[0]), (b.Id, b.Name, b.Size, b.Eaten[0]));
        // NaN is not equal to itself under ==, so it gets its own check outside the tuple.
        Assert.True(double.IsNaN(b.Weight));
    }

    /// <summary>
    /// Not only broken syntax counts as bad: the literal null, an array where an object is wanted
    /// and text in a float field fail too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("{")]
    [InlineData("{\"Size\":\"big\"}")]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    public void Bad_text_gives_false_and_default_without_throwing(string? text)
    {
        Assert.False(Json.TryFromJson<FishRecord>(text, out var value));
        Assert.Null(value);
        using var cap = Log.Capture();
        Assert.Null(Json.FromJson<FishRecord>(text));
    }

    [Fact]
    public void Writing_what_cannot_be_written_logs_and_gives_an_empty_object()
    {
        var node = new Node();
        // A node that points to itself would make the writer recurse without end; it has to give
        // up with one logged error and "{}".
        node.Next = node;
        using var cap = Log.Capture();
        Assert.Equal("{}", Json.ToJson(node));
        Assert.Equal(1, cap.Count(LogLevel.Error));
        Assert.Equal("null", Json.ToJson(null));
    }

    public sealed class Node
    {
        public Node? Next;
    }
}
