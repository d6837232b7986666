namespace Nubbo.TwoPlayer;

public static class TwoPlayerContent
{
    public const string Scene = "TwoPlayer";
}
