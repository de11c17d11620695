/*
 * Plays whole arena rounds at 30 frames a second and returns a text report with a row for each
 * round and totals below. One host serves the whole run: each round sets the static player data,
 * reloads the scene, attaches a SimPilot to the player and steps until the round ends. Figures
 * come from three places: log messages give skills and long dashes, observer topics give deaths,
 * and the spawner's fish list gives final points and ranks. The static log, clock and preference
 * state is changed for the run and dealt with in the finally block.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>
/// Twenty whole rounds played headless by the real arena, the player's fish steered by a simple
/// pilot: per round the kills, deaths, skill activations and final ranks, then what the rounds add
/// up to (who wins, whether every species can, how often skills fire).
/// </summary>
public static class ArenaSimulation
{
    public const int Rounds = 20;

    // The player's species over the rounds: cheap and strong, fast and slow, every kind of skill.
    private static readonly FishType[] PlayerSpecies =
    {
        FishType.ClownFish, FishType.NightFish, FishType.PolychromeFish, FishType.CandyFish, FishType.RainbowFish,
        FishType.RoosterFish, FishType.TigerFish, FishType.FlagFish, FishType.OnionFish, FishType.DaggerFish,
        FishType.AmberFish, FishType.BlueLionFish, FishType.FlashFish, FishType.GiantFish, FishType.HerringFish,
        FishType.BombFish, FishType.NinjaFish, FishType.ResurgenceFish, FishType.KoiFish, FishType.FireworkFish,
    };

    public static string Run() => Run(Rounds, 20240);

    /// <summary>
    /// The random generator is seeded once, not per round, so what happens in one round shifts the
    /// random numbers of the next. Changing the round count keeps the earlier rounds on the same
    /// sequence, but a single round can't be replayed without those before it.
    /// </summary>
    public static string Run(int rounds, int seed)
    {
        // The skill and dash counts are fed by log messages, so logging has to be on here even
        // when the caller has switched it off. The old setting is kept for the finally block.
        bool logWas = Log.Enabled;
        Log.Enabled = true;
        int skills = 0, holdDashes = 0;
        void Count(LogLevel level, string message)
        {
            // The match is on the exact text, so rewording either message where the game logs it
            // would silently bring its count to zero.
            if (message == "Passive Active") skills++;
            else if (message == "Hold Dash") holdDashes++;
        }
        Log.Written += Count;

        // Filled before the host is created, so the game finds these values from its first read.
        var store = new MemoryKeyValueStore();
        store.SetInt(DataManager.TUTORAIL, 0);
        store.SetInt("level", 12);
        store.SetInt("miniGameEnergy", 30);
        var report = new StringBuilder();
        var wins = new Dictionary<FishType, int>();
        var lifePoints = new Dictionary<FishType, (int points, int lives)>();
        int totalKills = 0, totalDeaths = 0, totalSkills = 0, playerWins = 0, roundsWithoutHurt = 0, playerDeaths = 0;
        int minSkills = int.MaxValue, maxSkills = 0;
        var culture = CultureInfo.InvariantCulture;

        try
        {
            // The frame limit of the round loop below is counted in these steps of 1/30 s; change
            // both together.
            using var host = new HeadlessHost(GameStartup.Configure, store, step: 1.0 / 30.0);
            Rng.Seed(seed);
            host.Boot("Game");
            host.Step(2);
            report.AppendLine(string.Format(culture, "arena simulation: {0} rounds, seed {1}", rounds, seed));
            report.AppendLine("round | player species, weapon    | player rank (best) | result | seconds | kills | deaths (yours) | skills | top three (species, points)");

            for (int r = 0; r < rounds; r++)
            {
                var species = PlayerSpecies[r % PlayerSpecies.Length];
                DataManager.currentSkinFish = species;
                // A new player fights with the horn; later rounds with the weapons unlocked since.
                DataManager.currentWeapon = r < 4 ? WeaponType.Horn : (WeaponType)(r % 10);
                // Runs through levels 1 to 5 and starts again: round index 4 gives 5, index 5
                // gives 1.
                DataManager.LevelPlayer = 1 + r % 5;
                // Set again for each round, so that what earlier rounds spent does not carry over.
                Main.miniGameEnergy = 30;
                // Crystals for three revives, as a player a few rounds in might have.
                Main.crystals = 3 * Main.miniGameReviveGemCost;
                // The static settings above and this flag must be in place before the load, since
                // the new scene starts from them. The two steps after it let the scene come up
                // before its objects are looked up.
                GameController.isRetry = true;
                SceneManager.LoadScene("Game");
                host.Step(2);

                var round = new RoundTally();
                var topics = Singleton<Observer>.Instance;
                // Held in locals so that the delegates added here are the ones removed after the
                // round; the tally belongs to this round alone.
                Observer.CallBackObserver onRivalDie = round.OnRivalDie;
                Observer.CallBackObserver onPlayerDie = round.OnPlayerDie;
                topics.AddObserver(ArenaTopics.ON_FISH_DIE, onRivalDie);
                topics.AddObserver(ArenaTopics.ON_PLAYER_DIE, onPlayerDie);
                // The counter runs on through all rounds, so the round's own figure is the
                // difference from this value.
                int skillsBefore = skills;

                var player = EngineObject.FindObjectOfType<PlayerController>();
                var ui = UIManager.Instance;
                player?.GameObject.AddComponent<SimPilot>();
                // At most 3,300 frames, which is 110 s of game time, so a round that never reports
                // its end can't hang the run. It stops sooner when the round ends or its UI is
                // gone.
                for (int frame = 0; frame < 30 * 110 && ui.IsAlive() && !ui.RoundEnded; frame++)
                {
                    host.Step();
                    // Takes up each revive offer in the frame it is seen.
                    if (ui.ReviveOfferOpen) ui.OnClickGemRevive();
                }
                // A few more frames while still subscribed, so deaths reported just after the end
                // are counted.
                host.Step(4);

                topics.RemoveObserver(ArenaTopics.ON_FISH_DIE, onRivalDie);
                topics.RemoveObserver(ArenaTopics.ON_PLAYER_DIE, onPlayerDie);

                var spawner = SpawnLevelController.Instance;
                // A copy, so sorting by points leaves the spawner's own list in its order. With no
                // spawner left the list is empty, and the round adds no winner.
                var all = spawner.IsAlive() ? new List<FishIO>(spawner.allFish) : new List<FishIO>();
                SpawnLevelController.SortByPoints(all);
                // Starts from the kills of rivals that died, saved by the tally at their death,
                // and then adds those of the fish still present.
                int kills = round.Kills;
                for (int i = 0; i < all.Count; i++)
                    if (all[i].IsAlive()) kills += all[i].killAmount;
                foreach (var fish in all)
                {
                    if (!fish.IsAlive()) continue;
                    var t = fish.Type;
                    // A species not seen before leaves lp at (0, 0), so its first life needs no
                    // special case. A species at (40, 1) whose next fish ends with 25 points
                    // becomes (65, 2).
                    lifePoints.TryGetValue(t, out var lp);
                    lifePoints[t] = (lp.points + fish.point, lp.lives + 1);
                }
                // Rivals that died count as lives of their own, with the points they held at
                // death.
                foreach (var (t, p) in round.DeadPoints)
                {
                    lifePoints.TryGetValue(t, out var lp);
                    lifePoints[t] = (lp.points + p, lp.lives + 1);
                }

                // FindIndex gives -1 when the player is not in the list, so the rank is then 0 and
                // can't count as a win.
                int finalRank = all.FindIndex(f => f is PlayerController) + 1;
                var top = new StringBuilder();
                for (int i = 0; i < Math.Min(3, all.Count); i++)
                {
                    if (i > 0) top.Append(", ");
                    top.Append(all[i] is PlayerController ? "you " : "").Append(all[i].Type).Append(' ').Append(all[i].point.ToString(culture));
                }
                if (all.Count > 0)
                {
                    var winner = all[0].Type;
                    wins[winner] = wins.TryGetValue(winner, out var w) ? w + 1 : 1;
                }
                bool won = finalRank == 1;
                bool survived = player.IsAlive() && !player.IsDead;
                if (won) playerWins++;
                int roundSkills = skills - skillsBefore;
                int deaths = round.RivalDeaths + round.PlayerDeaths;
                // Only reported deaths matter here; damage that did not kill leaves the round in
                // this count.
                if (deaths == 0) roundsWithoutHurt++;
                totalKills += kills;
                totalDeaths += deaths;
                playerDeaths += round.PlayerDeaths;
                totalSkills += roundSkills;
                minSkills = Math.Min(minSkills, roundSkills);
                maxSkills = Math.Max(maxSkills, roundSkills);
                // The remaining time is clamped at zero, so a timer that has run below it gives
                // the full round length and no more.
                float seconds = ui.IsAlive() ? UIManager.RoundSeconds - Math.Max(0f, ui.time) : 0f;
                // Winning here needs both first rank and survival. A player who ranks first but is
                // dead reads as "dead", while playerWins above goes by rank alone.
                string result = survived && won ? "won" : survived ? "alive" : "dead";
                report.AppendLine(string.Format(culture, "{0,5} | {1,-25} | {2,4} ({3,2})          | {4,-6} | {5,7:F1} | {6,5} | {7,6} ({8,2}) | {9,6} | {10}",
                    r + 1, species + ", " + DataManager.currentWeapon, finalRank, ui.IsAlive() ? ui.playerHighestRank : -1, result, seconds, kills, deaths, round.PlayerDeaths, roundSkills, top));
            }
        }
        finally
        {
            // The host is already disposed at this point, because its using scope ends with the
            // try block. Without the removal, a second run would have the old handler still
            // attached to the static event.
            Log.Written -= Count;
            Log.Enabled = logWas;
            Clock.Current = null!;
            Prefs.Store = null!;
        }

        // Placeholders {10} and {11} stand out of order in the text and take the last two
        // arguments. The last one divides by rounds times the rivals plus the player.
        report.AppendLine(string.Format(culture,
            "totals: {0} kills, {1} deaths ({10} of them the player's, the first three of a round bought back with crystals), {2} skill activations ({3:F1} a round, {11:F1} a fish a round, fewest {4}, most {5}), {6} long dashes; the player ranked first in {7} of {8}; rounds with nobody hurt: {9}",
            totalKills, totalDeaths, totalSkills, totalSkills / (double)rounds, minSkills, maxSkills, holdDashes, playerWins, rounds, roundsWithoutHurt, playerDeaths, totalSkills / (double)(rounds * (SpawnLevelController.RivalCount + 1))));
        // Holds only species that won at least once. The sort is not stable, so species with equal
        // wins may come in any order.
        var winners = new List<KeyValuePair<FishType, int>>(wins);
        winners.Sort((a, b) => b.Value.CompareTo(a.Value));
        report.Append("round winners by species: ");
        for (int i = 0; i < winners.Count; i++)
            report.Append(i > 0 ? ", " : "").Append(winners[i].Key).Append(" x").Append(winners[i].Value.ToString(culture));
        report.AppendLine();
        var perLife = new List<KeyValuePair<FishType, (int points, int lives)>>(lifePoints);
        // Highest average first. An entry is only made together with its first life, so the
        // divisor is at least 1.
        perLife.Sort((a, b) => (b.Value.points / (double)b.Value.lives).CompareTo(a.Value.points / (double)a.Value.lives));
        report.Append("points per life by species (lives): ");
        for (int i = 0; i < perLife.Count; i++)
            report.Append(i > 0 ? ", " : "").Append(perLife[i].Key).Append(' ')
                .Append((perLife[i].Value.points / (double)perLife[i].Value.lives).ToString("F1", culture))
                .Append(" (").Append(perLife[i].Value.lives.ToString(culture)).Append(')');
        report.AppendLine();
        return report.ToString();
    }

    private sealed class RoundTally
    {
        public int RivalDeaths, PlayerDeaths, Kills;
        public readonly List<(FishType type, int points)> DeadPoints = new();

        public void OnRivalDie(object? payload)
        {
            // Counted before the payload is checked, so a death without a FishIO still counts but
            // adds no kills or points.
            RivalDeaths++;
            if (payload is FishIO fish)
            {
                Kills += fish.killAmount;
                DeadPoints.Add((fish.Type, fish.point));
            }
        }

        public void OnPlayerDie(object? payload) => PlayerDeaths++;
    }
}
