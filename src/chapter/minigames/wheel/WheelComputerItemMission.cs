/*
 * Keeps the wheel's score and shows it on the cubes, while the button adds the hits and calls
 * completion at HitsNeeded.
 */
namespace Nubbo.Chapter;

/// <summary>Stop-the-wheel: three hits, in any number of tries.</summary>
public sealed class WheelComputerItemMission : ItemsMission
{
    public const int HitsNeeded = 3;

    public WheelGameMission wheelGameMission;
    public List<MeshRenderer> listCubeRenderer = [];
    public Material greenMaterial;
    public Material redMaterial;

    public int Score { get; set; }

    public override void OnProcess()
    {
        base.OnProcess();
        Score = 0;
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        // Completion can come without three hits, as through UnlockMission, so the score is filled
        // for the cubes to turn green.
        Score = HitsNeeded;
        UpdateCubeColor();
        wheelGameMission.Oncompleted();
    }

    public void UpdateCubeColor()
    {
        for (var i = 0; i < listCubeRenderer.Count; i++)
            listCubeRenderer[i].Material = i < Score ? greenMaterial : redMaterial;
    }
}
