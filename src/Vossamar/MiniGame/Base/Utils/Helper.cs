using System.Collections;
using System.Numerics;
using System.Text;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Base.Utils;

/// <summary>
/// The template layer's toolbox: in-place shuffles, a selection sort, timed routines, 2D direction
/// and rotation maths, random picks that avoid given values and a download that keeps a file cache.
/// </summary>
public static class Helper
{
    /// <summary>Negative when the first object sorts before the second.</summary>
    public delegate int Compare(object? a, object? b);

    /// <summary>The cache name used when a caller gives none.</summary>
    public const string DefaultCacheName = "temp";

    private const float NormalEpsilon = 0.00001f;

    // ---- shuffles: n random transpositions, each drawn as (i, j) ----

    public static List<object?> DisruptiveListObject(List<object?> list) => Shuffle(list);

    public static List<T> DisruptiveListObject<T>(List<T> list) => Shuffle(list);

    public static List<T> DisruptiveList<T>(List<T> list) => Shuffle(list);

    public static List<T> DisruptiveListSelf<T>(List<T> list) => Shuffle(list);

    public static T[] DisruptiveArrayObject<T>(T[] array)
    {
        if (array == null) return array!;
        int n = array.Length;
        for (int k = 0; k < n; k++)
        {
            int i = Rng.Range(0, n);
            int j = Rng.Range(0, n);
            (array[i], array[j]) = (array[j], array[i]);
        }
        return array;
    }

    private static List<T> Shuffle<T>(List<T> list)
    {
        if (list == null) return list!;
        int n = list.Count;
        for (int k = 0; k < n; k++)
        {
            int i = Rng.Range(0, n);
            int j = Rng.Range(0, n);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    // ---- sorting and numbers ----

    /// <summary>Selection sort in place; among equal minima the first found is taken.</summary>
    public static List<object?> SelectionSortList(List<object?> list, Compare compare)
    {
        if (list == null || compare == null) return list!;
        int n = list.Count;
        for (int i = 0; i < n - 1; i++)
        {
            int m = i;
            for (int j = i + 1; j < n; j++)
                if (compare(list[j], list[m]) < 0) m = j;
            (list[m], list[i]) = (list[i], list[m]);
        }
        return list;
    }

    /// <summary>Truncates (not rounds) to <paramref name="digits"/> decimals: 2.789 gives 2.78.</summary>
    public static float DecimalRounding(float value, int digits)
    {
        double scale = Math.Pow(10, digits);
        int truncated = (int)(value * scale);
        return truncated / (float)scale;
    }

    // ---- random picks ----

    /// <summary>
    /// Draws from [low, high) until the value is not negative and not excluded. The caller must leave
    /// such a value in the range, or the call never returns.
    /// </summary>
    public static int RandomCustom(int low, int high, List<int> excluded)
    {
        while (true)
        {
            int v = Rng.Range(low, high);
            if (v >= 0 && (excluded == null || !excluded.Contains(v))) return v;
        }
    }

    /// <summary>A shuffled pick of <paramref name="values"/> that differs from <paramref name="current"/>; current when none does.</summary>
    public static int RandomUnduplicated(int current, List<int> values)
    {
        if (values == null) return current;
        var copy = Shuffle(new List<int>(values));
        for (int i = 0; i < copy.Count; i++)
            if (copy[i] != current) return copy[i];
        return current;
    }

    /// <summary>A shuffled pick of <paramref name="values"/> not in <paramref name="excluded"/>; 0 when none is left.</summary>
    public static int RandomUnduplicated(List<int> values, int[] excluded)
    {
        if (values == null) return 0;
        var copy = Shuffle(new List<int>(values));
        for (int i = 0; i < copy.Count; i++)
            if (excluded == null || Array.IndexOf(excluded, copy[i]) < 0) return copy[i];
        return 0;
    }

    // ---- timed routines (run them on a component) ----

    /// <summary>Every <paramref name="time"/> real seconds: stop when the condition holds, else act.</summary>
    public static IEnumerator StartThread(Action? action, Func<bool> conditionStop, Action? actionStop = null, float time = 0.01f)
    {
        var wait = new WaitRealSeconds(time);
        yield return wait;
        while (true)
        {
            if (conditionStop == null || conditionStop())
            {
                actionStop?.Invoke();
                yield break;
            }
            action?.Invoke();
            yield return wait;
        }
    }

    /// <summary>
    /// Acts every 0.02 s of game time and stops one second before <paramref name="timeToStop"/>,
    /// counted in steps of 0.02 whatever each step really took.
    /// </summary>
    public static IEnumerator StartThread(Action? action, float timeToStop, Action? actionStop = null)
    {
        float counter = 0f;
        var wait = new WaitSeconds(0.02f);
        yield return wait;
        while (true)
        {
            counter += 0.02f;
            if (counter >= timeToStop - 1f)
            {
                actionStop?.Invoke();
                yield break;
            }
            action?.Invoke();
            yield return wait;
        }
    }

    /// <summary>Waits <paramref name="time"/> seconds of game time, then acts once.</summary>
    public static IEnumerator StartAction(Action? action, float time)
    {
        yield return new WaitSeconds(time);
        action?.Invoke();
    }

    /// <summary>Waits until the condition holds (asked once a frame), then acts once.</summary>
    public static IEnumerator StartAction(Action? action, Func<bool> condition)
    {
        while (condition != null && !condition()) yield return null;
        action?.Invoke();
    }

    /// <summary>Acts once after <paramref name="time"/> seconds of game time, without a routine; it cannot be cancelled.</summary>
    public static void StartActionNotUseCorutines(Action? action, float time)
    {
        if (action == null || Engine.Current == null) return;
        Scheduler.After(time, action);
    }

    /// <summary>Turns <paramref name="objLookAt"/> towards <paramref name="endValue"/> until within 8 degrees, then reports.</summary>
    public static IEnumerator DOLocalRotateQuaternion(Quaternion endValue, float speedRotate, GameObject objLookAt, Action? actionComplete)
    {
        while (true)
        {
            yield return new WaitRealSeconds(Time.DeltaTime);
            if (!objLookAt.IsAlive()) yield break;
            var t = objLookAt.Transform;
            if (AngleBetween(t.LocalRotation, endValue) <= 8f)
            {
                actionComplete?.Invoke();
                yield break;
            }
            t.LocalRotation = Quaternion.Slerp(t.LocalRotation, endValue, Math.Clamp(Time.DeltaTime * speedRotate, 0f, 1f));
        }
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        if (dot > 0.999999f) return 0f;
        return 2f * MathF.Acos(MathF.Min(dot, 1f)) * 180f / MathF.PI;
    }

    // ---- direction and rotation maths ----

    /// <summary>origin + direction + (distance − 1) × normalised direction.</summary>
    public static Vector3 GetPointDistanceFromObject(float distance, Vector3 direction, Vector3 origin) =>
        origin + direction + (distance - 1f) * Normalised(direction);

    /// <summary><paramref name="direction"/> turned in the x-y plane by <paramref name="angle"/> (see the turning rules of each case).</summary>
    public static Vector3 GetDirectionFromAngle(Vector3 direction, float angle, Vector3 origin) => DirectionFromAngle(direction, angle, origin, flipBack: false);

    /// <summary>As <see cref="GetDirectionFromAngle"/>, but turning clockwise by the angle for every angle of the general case.</summary>
    public static Vector3 GetDirectionFromAngle_2(Vector3 direction, float angle, Vector3 origin) => DirectionFromAngle(direction, angle, origin, flipBack: true);

    private static Vector3 DirectionFromAngle(Vector3 d, float angle, Vector3 o, bool flipBack)
    {
        if (angle == 0f) return d;
        if (angle == 180f) return -d;
        if (angle == 90f) return Normalised(new Vector3(d.Y, -d.X, 0f));
        if (angle == 360f) return Normalised(new Vector3(-d.Y, d.X, 0f));
        float a = angle > 360f ? angle - 360f : angle;
        a = MathF.Abs(a);
        if (flipBack && a > 90f && a < 270f) d = -d;
        float t = MathF.Tan(a * MathF.PI / 180f);
        var p1 = GetPointDistanceFromObject(1f, d, o);
        var p2 = GetPointDistanceFromObject(t, new Vector3(d.Y, -d.X, 0f), p1);
        return Normalised(p2 - o);
    }

    /// <summary>True when turning from one yaw to the other towards increasing yaw is not the longer way.</summary>
    public static bool GetRotateDirection(Quaternion from, Quaternion to)
    {
        float a = Yaw(from), b = Yaw(to);
        float up, down;
        if (a <= b) { up = b - a; down = a + 360f - b; }
        else { up = 360f - a + b; down = a - b; }
        return up <= down;
    }

    /// <summary>The rotation's heading about the vertical y axis, in [0, 360).</summary>
    public static float Yaw(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        float deg = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
        return deg < 0f ? deg + 360f : deg;
    }

    public static void LookAtToDirection(Vector3 direction, GameObject obj, float speed = 500f) => TurnTowards(direction, obj, 0f, speed);

    public static void LookAtToDirectionAngleDetal(Vector3 direction, GameObject obj, float extraAngle, float speed = 500f) => TurnTowards(direction, obj, extraAngle, speed);

    public static void LookAtToPosition(Vector3 target, GameObject obj, float speed = 500f)
    {
        if (!obj.IsAlive()) return;
        TurnTowards(target - obj.Transform.Position, obj, 0f, speed);
    }

    public static void LookAtToPositionAngleDetal(Vector3 target, GameObject obj, float extraAngle, float speed = 500f)
    {
        if (!obj.IsAlive()) return;
        TurnTowards(target - obj.Transform.Position, obj, extraAngle, speed);
    }

    // One step of turning: the object's local negative y axis comes round towards the direction.
    private static void TurnTowards(Vector3 direction, GameObject obj, float extraAngle, float speed)
    {
        if (!obj.IsAlive()) return;
        float theta = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (theta + 90f + extraAngle) * MathF.PI / 180f);
        var t = obj.Transform;
        t.Rotation = Quaternion.Slerp(t.Rotation, target, Math.Clamp(Time.DeltaTime * speed, 0f, 1f));
    }

    private static Vector3 Normalised(Vector3 v)
    {
        float len = v.Length();
        return len > NormalEpsilon ? v / len : Vector3.Zero;
    }

    // ---- download with a file cache ----

    /// <summary>
    /// Fetches <paramref name="url"/>, or the cached copy when there is one, rewrites the cache and
    /// delivers the finished request once; a failure delivers nothing and only completes.
    /// </summary>
    public static IObservable<WebResult> DownloadOrCache(string url, string? cacheName) => new CachedDownload(url, cacheName);

    /// <summary>The address <see cref="DownloadOrCache"/> would fetch, and the cache file it would write.</summary>
    public static string getCachedWWW(string url, string? cacheName, out string cachePath)
    {
        cachePath = CachePath(cacheName);
        return cachePath.Length > 0 && File.Exists(cachePath) ? "file://" + cachePath : url;
    }

    /// <summary>
    /// The cache file of a name: its UTF-8 bytes in Base64, made file-safe ('/' and '+' would name
    /// folders or odd files), directly inside the persistent data folder. Empty when no safe path exists.
    /// </summary>
    public static string CachePath(string? cacheName)
    {
        var name = string.IsNullOrEmpty(cacheName) ? DefaultCacheName : cacheName;
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(name)).Replace('/', '_').Replace('+', '-');
        var folder = Engine.Current?.DataPath;
        if (string.IsNullOrEmpty(folder)) return "";
        return DataFolder.TryResolve(folder, encoded, out var path) ? path : "";
    }

    /// <summary>The download's one-shot sequence: starts on subscription, delivers at most one result, then completes.</summary>
    private sealed class CachedDownload : IObservable<WebResult>
    {
        private readonly string _url;
        private readonly string? _cacheName;

        public CachedDownload(string url, string? cacheName)
        {
            _url = url;
            _cacheName = cacheName;
        }

        public IDisposable Subscribe(IObserver<WebResult> observer)
        {
            var ticket = new Ticket();
            var address = getCachedWWW(_url, _cacheName, out var cachePath);
            if (address.StartsWith("file://", StringComparison.Ordinal))
            {
                var bytes = SafeFile.ReadAllBytes(cachePath);
                var result = bytes != null ? WebResult.Success(200, bytes, null) : WebResult.Failure("cache unreadable");
                Scheduler.Post(() => Finish(observer, ticket, result, cachePath));
                return ticket;
            }
            var client = new WebClient(Scheduler.Post);
            client.GetBytes(address, result =>
            {
                client.Dispose();
                Finish(observer, ticket, result, cachePath);
            });
            return ticket;
        }

        private static void Finish(IObserver<WebResult> observer, Ticket ticket, WebResult result, string cachePath)
        {
            if (ticket.Disposed) return;
            try
            {
                if (result.Ok && result.Bytes != null && cachePath.Length > 0 && SafeFile.WriteAllBytes(cachePath, result.Bytes))
                    observer.OnNext(result);
            }
            catch (Exception e)
            {
                Log.Warning("Download handler failed: " + e.Message);
            }
            observer.OnCompleted();
        }

        private sealed class Ticket : IDisposable
        {
            public bool Disposed;

            public void Dispose() => Disposed = true;
        }
    }
}
