namespace Vossamar.Platform;

/// <summary>
/// Hands out <see cref="StandInVideoPlayer"/>s and runs their clocks on real time. Players are held weakly, so one
/// whose panel is gone and never released stops being advanced once it is collected.
/// </summary>
public sealed class StandInVideoPlayers : IVideoPlayerFactory, IRealTimeService
{
    private readonly List<WeakReference<StandInVideoPlayer>> _players = new();

    /// <summary>Players still being advanced (collected ones drop out on the next update).</summary>
    public int Count => _players.Count;

    public IVideoPlayer Create()
    {
        var player = new StandInVideoPlayer();
        _players.Add(new WeakReference<StandInVideoPlayer>(player));
        return player;
    }

    public void Release(IVideoPlayer player)
    {
        if (player == null) return;
        player.Stop();
        for (int i = _players.Count - 1; i >= 0; i--)
            if (!_players[i].TryGetTarget(out var p) || ReferenceEquals(p, player)) _players.RemoveAt(i);
    }

    public void Update(float realDelta)
    {
        for (int i = 0; i < _players.Count; i++)
        {
            if (!_players[i].TryGetTarget(out var p))
            {
                _players.RemoveAt(i--);
                continue;
            }
            try { p.Update(realDelta); }
            catch (Exception e) { Log.Exception(e, "Video player"); }
        }
    }
}
