/*
 * Pins the behaviour of the Helper functions: shuffling and random picks, truncation, turning
 * directions, timed coroutines, and the download cache with its file names. Random results are
 * checked by reseeding Rng and replaying the draws, or by leaving one legal answer. Coroutines and
 * downloads move on as the fixture steps the engine, so those tests start the work, step, and then
 * look at the counters or the sink.
 */
using System.Numerics;
using System.Text;
using Vossamar.MiniGame.Base.Utils;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Base;

/// <summary>
/// The fixture's engine and Rng are shared by the whole process, hence the collection. xUnit makes
/// a new instance for each test, so each has its own fixture.
/// </summary>
[Collection("Engine")]
public sealed class HelperTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Has no behaviour of its own; a coroutine needs a component to run on.
    /// </summary>
    private sealed class Runner : Component { }

    [Fact]
    public void A_shuffle_is_n_random_swaps_of_draws_i_then_j()
    {
        var one = new List<int> { 7 };
        Assert.Same(one, Helper.DisruptiveListObject(one));
        Assert.Equal(new[] { 7 }, one);

        Rng.Seed(3);
        var list = new List<int> { 0, 1, 2, 3, 4, 5, 6, 7 };
        Helper.DisruptiveListObject(list);
        // The same seed replays the same draws. The loop then fixes the order: i before j, both
        // over the full range, one swap for each element. A shuffle drawing in another order, or
        // skipping a draw, would give another list.
        Rng.Seed(3);
        var expected = new[] { 0, 1, 2, 3, 4, 5, 6, 7 };
        for (int k = 0; k < 8; k++)
        {
            int i = Rng.Range(0, 8), j = Rng.Range(0, 8);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }
        Assert.Equal(expected, list);
    }

    [Fact]
    public void Random_picks_avoid_what_they_are_told_to()
    {
        // With nothing left to choose, the first form hands back the very value to avoid and the
        // second gives 0.
        Assert.Equal(5, Helper.RandomUnduplicated(5, new List<int> { 5, 5 }));
        Assert.Equal(0, Helper.RandomUnduplicated(new List<int> { 1, 2 }, new[] { 1, 2 }));
        Assert.Equal(2, Helper.RandomUnduplicated(new List<int> { 1, 2 }, new[] { 1 }));
        // Only 1 is legal, as 0 and 2 are barred and the upper bound 3 is never returned. Fifty
        // rounds keep a wrong pick from slipping by on luck.
        for (int i = 0; i < 50; i++) Assert.Equal(1, Helper.RandomCustom(0, 3, new List<int> { 0, 2 }));
    }

    /// <summary>
    /// The negative row tells truncation from flooring, which would give -2.79.
    /// </summary>
    [Theory]
    [InlineData(1.999f, 0, 1f)]
    [InlineData(2.789f, 2, 2.78f)]
    [InlineData(-2.789f, 2, -2.78f)]
    public void Decimal_rounding_truncates(float value, int digits, float expected) =>
        Assert.Equal(expected, Helper.DecimalRounding(value, digits), 4);

    [Theory]
    [InlineData(90f, 0f, -1f)]
    [InlineData(360f, 0f, 1f)]
    [InlineData(45f, 0.7071f, -0.7071f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(0f, 1f, 0f)]
    public void Directions_turn_by_their_angle_wherever_the_origin(float angle, float x, float y)
    {
        // The same answer from both origins shows that the result is a direction and not a point.
        foreach (var origin in new[] { Vector3.Zero, new Vector3(4, -3, 0) })
        {
            var d = Helper.GetDirectionFromAngle(Vector3.UnitX, angle, origin);
            Assert.Equal(x, d.X, 3);
            Assert.Equal(y, d.Y, 3);
        }
        // The second form turns clockwise by the angle also between 90 and 270.
        var turned = Helper.GetDirectionFromAngle_2(Vector3.UnitX, 135f, Vector3.Zero);
        Assert.Equal(-0.7071f, turned.X, 3);
        Assert.Equal(-0.7071f, turned.Y, 3);
    }

    [Fact]
    public void Timed_routines_stop_as_their_rules_say()
    {
        var runner = new GameObject("Runner").AddComponent<Runner>();
        int actions = 0, stops = 0;
        // The condition holds from the start, so the action never runs and the stop callback runs
        // once, however many frames follow.
        runner.StartCoroutine(Helper.StartThread(() => actions++, () => true, () => stops++));
        _f.Step(5);
        Assert.Equal((0, 1), (actions, stops));

        actions = 0;
        stops = 0;
        runner.StartCoroutine(Helper.StartThread(() => actions++, 3f, () => stops++));
        // Many more steps than the 100 actions expected, so the count also shows that the routine
        // ended by itself.
        _f.Step(400);
        Assert.Equal((100, 1), (actions, stops));
    }

    [Fact]
    public void A_cached_download_reads_its_file_and_writes_it_back_and_a_failure_only_completes()
    {
        Directory.CreateDirectory(_f.Engine.DataPath);
        var cache = Helper.CachePath("flag-us");
        // The file is there before the download is asked for, so the bytes can arrive although the
        // address leads nowhere.
        File.WriteAllBytes(cache, new byte[] { 1, 2, 3 });
        var seen = new List<WebResult>();
        bool completed = false;
        Helper.DownloadOrCache("http://example.invalid/flag.png", "flag-us").Subscribe(new Sink(seen.Add, () => completed = true));
        Assert.StartsWith("file://", Helper.getCachedWWW("http://example.invalid/flag.png", "flag-us", out var path));
        Assert.Equal(cache, path);
        _f.Step(2);
        Assert.True(completed);
        Assert.Equal(new byte[] { 1, 2, 3 }, Assert.Single(seen).Bytes);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(cache));

        seen.Clear();
        completed = false;
        // Neither an address nor a cached file: the observer is completed without a value, and no
        // empty file is left behind.
        Helper.DownloadOrCache("", "never-there").Subscribe(new Sink(seen.Add, () => completed = true));
        _f.Step(2);
        Assert.True(completed);
        Assert.Empty(seen);
        Assert.False(File.Exists(Helper.CachePath("never-there")));
        File.Delete(cache);
    }

    [Theory]
    [InlineData("??>")]        // Base64 "Pz8+": '+'
    [InlineData("???")]        // Base64 "Pz8/": '/', a sub-folder that does not exist
    [InlineData("../../etc")]
    [InlineData("")]
    public void Cache_names_are_plain_files_inside_the_data_folder(string name)
    {
        var path = Helper.CachePath(name);
        // The parent must be the data folder itself, which rules out both climbing out of it and
        // landing in a sub-folder.
        Assert.Equal(Path.GetFullPath(_f.Engine.DataPath), Path.GetDirectoryName(path));
        var file = Path.GetFileName(path);
        Assert.DoesNotContain('/', file);
        Assert.DoesNotContain('+', file);
        // "???" encodes to "Pz8/" and is stored as "Pz8_"; "??>" encodes to "Pz8+" and is stored
        // as "Pz8-". An empty name has a fixed file name.
        Assert.Equal(name.Length == 0 ? "dGVtcA==" : Convert.ToBase64String(Encoding.UTF8.GetBytes(name)).Replace('/', '_').Replace('+', '-'), file);
    }

    /// <summary>
    /// Turns two delegates into an observer. An error is swallowed here, so a test would notice it
    /// by the completed flag staying false.
    /// </summary>
    private sealed class Sink : IObserver<WebResult>
    {
        private readonly Action<WebResult> _next;
        private readonly Action _done;

        public Sink(Action<WebResult> next, Action done)
        {
            _next = next;
            _done = done;
        }

        public void OnNext(WebResult value) => _next(value);
        public void OnCompleted() => _done();
        public void OnError(Exception error) { }
    }
}
