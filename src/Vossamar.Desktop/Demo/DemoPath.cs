namespace Vossamar.Desktop.Demo;

/// <summary>How a <see cref="DemoMotion"/> moves its object.</summary>
public enum DemoPath { Line, Circle, Spin }
