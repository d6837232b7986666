namespace Nubbo.Chapter;

// The missions of the in-map games. Their items alone decide them.

public sealed class ColorGameCompuerMission : Mission;

public sealed class RPSGameMission : Mission;

public sealed class WackAZibbleMission : Mission;

public sealed class WheelGameMission : Mission;
