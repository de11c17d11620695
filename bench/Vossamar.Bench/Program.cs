namespace Vossamar.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        Platform.Log.Enabled = false;
        Console.WriteLine(EngineBench.Run());
        Console.WriteLine(PhysicsBench.Run());
        Console.WriteLine(AquariumBench.Run());
        Console.WriteLine(TankBench.Run());
        Console.WriteLine(ArenaBench.Run());
        Console.WriteLine(RenderBench.Run());
    }
}
