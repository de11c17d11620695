namespace Vossamar.Platform;
