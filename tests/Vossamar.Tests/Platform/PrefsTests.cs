/*
 * Checks that the static Prefs facade works on whichever store is assigned, by looking into that
 * store directly.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public sealed class PrefsTests
{
    [Fact]
    public void Facade_reads_and_writes_the_current_store_and_save_flushes_it()
    {
        var before = Prefs.Store;
        var store = new MemoryKeyValueStore();
        try
        {
            Prefs.Store = store;
            Prefs.SetInt("i", 4);
            Prefs.SetFloat("f", 1.25f);
            Prefs.SetString("s", "x");
            Assert.Equal(4, store.GetInt("i"));
            Assert.Equal(1.25f, Prefs.GetFloat("f"));
            Assert.Equal("x", Prefs.GetString("s"));
            // The key holds the string "x", so reading it as an int falls back to the given 8.
            Assert.Equal(8, Prefs.GetInt("s", 8));
            Assert.True(Prefs.HasKey("i"));

            Prefs.DeleteKey("i");
            Assert.False(Prefs.HasKey("i"));
            Prefs.Save();
            Assert.Equal(1, store.FlushCount);
            Prefs.DeleteAll();
            Assert.Equal(0, store.Count);

            // Assigning null makes the property yield another memory store, not the earlier one.
            Prefs.Store = null!;
            Assert.IsType<MemoryKeyValueStore>(Prefs.Store);
            Assert.NotSame(store, Prefs.Store);
        }
        finally
        {
            // The store is static, so it must be put back even when an assertion fails.
            Prefs.Store = before;
        }
    }
}
