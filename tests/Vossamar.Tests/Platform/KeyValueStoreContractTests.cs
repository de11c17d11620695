/*
 * Runs one set of cases against the in-memory store and the SQLite store, seen through
 * IKeyValueStore. Create supplies the store under test, and xUnit runs the inherited facts again
 * in each sealed subclass. The memory subclass adds a case for flush counting; the SQLite one owns
 * the temporary folder its store works in.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

/// <summary>The behaviour both stores promise; each store runs the same cases.</summary>
public abstract class KeyValueStoreContractTests
{
    protected abstract IKeyValueStore Create();

    [Fact]
    public void Reads_see_unflushed_writes_and_each_type_keeps_its_value()
    {
        using var s = Create();
        s.SetInt("i", -42);
        s.SetFloat("f", 0.1f);
        s.SetString("s", "물고기 fish");
        s.SetString("empty", "");

        Assert.Equal(-42, s.GetInt("i"));
        Assert.Equal(0.1f, s.GetFloat("f"));
        Assert.Equal("물고기 fish", s.GetString("s"));
        // An empty string is a stored value, so the default "def" must not replace it.
        Assert.Equal("", s.GetString("empty", "def"));
        Assert.True(s.HasKey("empty"));
        Assert.False(s.HasKey("missing"));
        Assert.Equal(7, s.GetInt("missing", 7));
    }

    [Fact]
    public void Reading_as_another_type_gives_the_callers_default()
    {
        using var s = Create();
        s.SetInt("k", 5);
        Assert.Equal(2.5f, s.GetFloat("k", 2.5f));
        Assert.Equal("d", s.GetString("k", "d"));

        // Writing under the same key replaces the type as well as the value. GetInt then gives 9,
        // since the text "5" is not converted.
        s.SetString("k", "5");
        Assert.Equal(9, s.GetInt("k", 9));
        Assert.True(s.HasKey("k"));
    }

    [Fact]
    public void Deletes_are_seen_at_once_and_a_later_write_comes_back()
    {
        using var s = Create();
        s.SetInt("a", 1);
        s.SetInt("b", 2);
        s.Flush();

        // "a" has been flushed by now, so the delete has to hide a stored value before any further
        // flush.
        s.DeleteKey("a");
        Assert.False(s.HasKey("a"));
        Assert.Equal(-1, s.GetInt("a", -1));

        s.DeleteAll();
        Assert.False(s.HasKey("b"));

        // Order matters: the flush has to apply DeleteAll before this write, or the 3 would be
        // wiped with the old values.
        s.SetInt("b", 3);
        s.DeleteKey("never-there");
        s.Flush();
        Assert.Equal(3, s.GetInt("b"));
        Assert.False(s.HasKey("a"));
    }
}

public sealed class MemoryKeyValueStoreContractTests : KeyValueStoreContractTests
{
    protected override IKeyValueStore Create() => new MemoryKeyValueStore();

    [Fact]
    public void Counts_flushes_and_dispose_flushes()
    {
        var s = new MemoryKeyValueStore();
        s.Flush();
        s.Flush();
        Assert.Equal(2, s.FlushCount);
        s.Dispose();
        s.Dispose();
        // Two explicit flushes plus one from the first Dispose; the second Dispose adds none.
        Assert.Equal(3, s.FlushCount);
        Assert.True(s.IsDisposed);
    }
}

public sealed class SqliteKeyValueStoreContractTests : KeyValueStoreContractTests, IDisposable
{
    private readonly TempFolder _dir = new();

    protected override IKeyValueStore Create() => new SqliteKeyValueStore(_dir.Path);

    /// <summary>
    /// Runs after the test body, whose using has already disposed the store, so the folder goes
    /// after its user.
    /// </summary>
    public void Dispose() => _dir.Dispose();
}
