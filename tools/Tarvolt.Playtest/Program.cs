namespace Tarvolt.Playtest;

public static class Program
{
    static int Main() => 0;
}
