/*
 * Runs the benches one after another and prints each report, or only the round simulation when the
 * first argument is "arena".
 */
namespace Vossamar.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        Platform.Log.Enabled = false;
        if (args.Length > 0 && args[0] == "arena")
        {
            // The round simulation alone: "dotnet run -c Release --project bench/Vossamar.Bench -- arena [rounds] [seed]".
            int rounds = args.Length > 1 && int.TryParse(args[1], out var n) ? n : ArenaSimulation.Rounds;
            // An argument that is missing or not a whole number falls back to its default, so
            // "arena 5 x" plays 5 rounds with seed 20240.
            int seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : 20240;
            Console.WriteLine(ArenaSimulation.Run(rounds, seed));
            return;
        }
        Console.WriteLine(EngineBench.Run());
        Console.WriteLine(PhysicsBench.Run());
        Console.WriteLine(AquariumBench.Run());
        Console.WriteLine(TankBench.Run());
        Console.WriteLine(ArenaBench.Run());
        Console.WriteLine(RenderBench.Run());
        Console.WriteLine(ArenaSimulation.Run());
    }
}
