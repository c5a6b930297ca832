namespace Podyom.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Подъём: the window is not built yet.");
        return 1;
    }
}
