/*
 * Tests the SQLite-backed key-value store against real files in a temporary folder, mostly by
 * writing with one store and reading with a second one. Changes stay in memory until Flush or
 * Dispose writes them, and that boundary decides what survives a kill. When the file can't be
 * used, the store reacts in two ways: unreadable content is moved aside and a fresh file started,
 * while a locked file is left untouched and the store runs from memory. The folder is removed when
 * each test ends.
 */
using Microsoft.Data.Sqlite;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

// Reads log captures, which the Log.Enabled test switches off for a moment.
[Collection("Engine")]
public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Flushed_values_survive_a_reopen_with_their_exact_values_and_types()
    {
        using (var s = new SqliteKeyValueStore(_dir.Path))
        {
            // Edge values are chosen on purpose: the integer limits, a float with no exact binary
            // form, NaN and infinity, and text with non-ASCII letters, a line break and quotes.
            s.SetInt("min", int.MinValue);
            s.SetInt("max", int.MaxValue);
            s.SetFloat("tenth", 0.1f);
            s.SetFloat("nan", float.NaN);
            s.SetFloat("inf", float.NegativeInfinity);
            s.SetString("text", "さかな\n\"quoted\"");
            s.SetString("gone", "x");
            s.Flush();
            // Deleted after the flush, so only the write made by Dispose can carry this to disk.
            s.DeleteKey("gone");
        } // dispose flushes the delete

        using var r = new SqliteKeyValueStore(_dir.Path);
        Assert.True(r.IsPersistent);
        Assert.Equal(_dir.File("prefs.db"), r.FilePath);
        Assert.Equal(int.MinValue, r.GetInt("min"));
        Assert.Equal(int.MaxValue, r.GetInt("max"));
        Assert.Equal(0.1f, r.GetFloat("tenth"));
        // NaN never equals itself, so it is tested by kind.
        Assert.True(float.IsNaN(r.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, r.GetFloat("inf"));
        Assert.Equal("さかな\n\"quoted\"", r.GetString("text"));
        Assert.Equal(0, r.GetInt("tenth"));
        Assert.False(r.HasKey("gone"));
    }

    [Fact]
    public void A_kill_before_flush_loses_only_the_unflushed_changes()
    {
        // The first store is never flushed again nor disposed before the second one reads the
        // file: what the second sees is what a killed process would have left on disk.
        var killed = new SqliteKeyValueStore(_dir.Path);
        killed.SetInt("coins", 100);
        killed.SetString("name", "tank");
        killed.Flush();
        // From here on the changes exist only in the first store's memory: an update, a new key
        // and a delete, one of each sort.
        killed.SetInt("coins", 250);
        killed.SetInt("gems", 3);
        killed.DeleteKey("name");

        using (var after = new SqliteKeyValueStore(_dir.Path))
        {
            // The second store must see the flushed state exactly, with the old value, no new key
            // and the deleted name still present.
            Assert.Equal(100, after.GetInt("coins"));
            Assert.False(after.HasKey("gems"));
            Assert.Equal("tank", after.GetString("name"));
        }

        // Dispose now writes the pending changes, which shows they had been held back and not
        // lost.
        killed.Dispose();
        using var later = new SqliteKeyValueStore(_dir.Path);
        Assert.Equal(250, later.GetInt("coins"));
        Assert.False(later.HasKey("name"));
    }

    [Fact]
    public void Delete_all_then_new_values_replace_the_whole_file_content()
    {
        using (var s = new SqliteKeyValueStore(_dir.Path))
        {
            s.SetInt("a", 1);
            s.SetInt("b", 2);
            s.Flush();
            s.DeleteAll();
            // Set again after the wipe and before the flush, so the write has to apply the delete
            // first; the other order would lose b.
            s.SetInt("b", 5);
            s.Flush();
        }

        using var r = new SqliteKeyValueStore(_dir.Path);
        Assert.False(r.HasKey("a"));
        Assert.Equal(5, r.GetInt("b"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("wrong-table")]
    public void An_unreadable_file_is_moved_aside_and_a_fresh_store_works(string kind)
    {
        var path = _dir.File("prefs.db");
        byte[]? garbage = null;
        if (kind == "garbage")
        {
            garbage = new byte[4096];
            // The fixed seed gives the same bytes on each run, so a failure can be repeated.
            new System.Random(1).NextBytes(garbage);
            File.WriteAllBytes(path, garbage);
        }
        else
        {
            // A database, but not one this store can read: the first query fails.
            using var c = new SqliteConnection("Data Source=" + path + ";Pooling=False");
            // Pooling is off so that disposing the connection really closes the file, which the
            // store must then be able to rename.
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE kv (name TEXT)";
            cmd.ExecuteNonQuery();
        }

        using var cap = Log.Capture();
        using (var s = new SqliteKeyValueStore(_dir.Path))
        {
            Assert.True(s.IsPersistent);
            Assert.NotNull(s.MovedAsidePath);
            Assert.StartsWith(path + ".corrupt-", s.MovedAsidePath);
            Assert.True(File.Exists(s.MovedAsidePath));
            // The old file is kept byte for byte under its new name, so its content isn't
            // destroyed by the recovery.
            if (garbage != null) Assert.Equal(garbage, File.ReadAllBytes(s.MovedAsidePath!));
            Assert.False(s.HasKey("anything"));
            s.SetInt("fresh", 1);
        }
        Assert.True(cap.Contains("moved to", LogLevel.Error));

        using var r = new SqliteKeyValueStore(_dir.Path);
        // A second open moves nothing aside, so the replacement written by the first store is
        // itself a readable file.
        Assert.Null(r.MovedAsidePath);
        Assert.Equal(1, r.GetInt("fresh"));
    }

    [Fact]
    public void A_locked_file_is_left_alone_and_the_store_runs_from_memory()
    {
        var path = _dir.File("prefs.db");
        using (var s = new SqliteKeyValueStore(_dir.Path))
            s.SetInt("coins", 7);

        // Another process holding the file must not make us throw away a good store.
        using (var holder = new SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            holder.Open();
            using (var cmd = holder.CreateCommand())
            {
                // In write-ahead mode readers could carry on beside a writer, so the journal mode
                // is switched first; the exclusive transaction then shuts out readers too.
                cmd.CommandText = "PRAGMA journal_mode=DELETE; PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;";
                cmd.ExecuteNonQuery();
            }

            using var cap = Log.Capture();
            // The short timeout keeps the test quick, as the store waits for the lock before
            // giving up.
            using var s = new SqliteKeyValueStore(_dir.Path, "prefs.db", busyTimeoutSeconds: 1);
            Assert.False(s.IsPersistent);
            Assert.Null(s.MovedAsidePath);
            s.SetInt("coins", 8);
            // Flush has no file to write to here and must neither throw nor log a second error;
            // the value stays readable from memory.
            s.Flush();
            Assert.Equal(8, s.GetInt("coins"));
            Assert.Equal(1, cap.Count(LogLevel.Error));
        }

        Assert.True(File.Exists(path));
        Assert.Empty(Directory.GetFiles(_dir.Path, "*corrupt*"));
        using var r = new SqliteKeyValueStore(_dir.Path);
        // The file still holds 7 from the first store, since the 8 was written only to memory.
        Assert.Equal(7, r.GetInt("coins"));
    }
}
