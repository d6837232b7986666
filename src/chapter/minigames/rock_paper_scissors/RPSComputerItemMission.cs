namespace Nubbo.Chapter;

/// <summary>Rock-paper-scissors against the machine. It can't be lost, and its scores outlast a revive.</summary>
public sealed class RPSComputerItemMission : ItemsMission
{
    public const int Rock = 1;
    public const int Paper = 2;
    public const int Scissors = 3;
    public const int WinsNeeded = 3;

    public RPSGameMission rpsGameMission;

    public int PlayerWinScore { get; set; }
    public int BotWinScore { get; set; }

    public override void Oncompleted()
    {
        base.Oncompleted();
        rpsGameMission.Oncompleted();
    }
}
