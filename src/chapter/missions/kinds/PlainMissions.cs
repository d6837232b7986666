namespace Nubbo.Chapter;

// Kinds that add nothing to the base: their items alone decide them.

public sealed class CollectGreenHandMission : Mission;

public sealed class CollectKeyMission : Mission;

/// <summary>Its sockets find it among their ancestors, and open the doors listed after them.</summary>
public sealed class ConnectQuest : Mission;

public sealed class ElectricDoorMission : Mission;

/// <summary>Its batteries find it among their ancestors, and open the doors listed after them.</summary>
public sealed class FindBatteriesMission : Mission;

public sealed class JumpHoleMission : Mission;

public sealed class OpenDoorMission : Mission;

/// <summary>Its wall switches open the doors listed after them; its lever opens them all.</summary>
public sealed class OpenSwitchMission : Mission;

public sealed class TriggerAnimMission : Mission;

public sealed class WaitTrelleMission : Mission;
