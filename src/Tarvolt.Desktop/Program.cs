namespace Tarvolt.Desktop;

public static class Program
{
    static int Main() => 0;
}
