/*
 * Holds the limits that turn a scroll position into a bot level, and the string keys under which
 * code sets animator parameters. ChooseBotPanel multiplies by the upper limit, and
 * MovementController writes the speed key.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The range of the bot's levels, and the names of the animator parameters that mode objects share.</summary>
public static class GameConst
{
    /// <summary>
    /// These match the numeric values of BotState, from Easy at 0 to Hard at 2, so a level added
    /// there needs a new maximum here.
    /// </summary>
    public const int minStateBot = 0;
    public const int maxStateBot = 2;

    /// <summary>
    /// MovementController sets it to 1 for running and -1 for idling.
    /// </summary>
    public const string SPEED_ANIMATION_KEY = "Speed";
    public const string IDLE_BLEND_ANIMATION_KEY = "IdleBlend";
    public const string MAIN_ATTACK_ANIMATION_KEY = "Attack";
    /// <summary>
    /// Has the same text as the main attack's key, so both names address one parameter.
    /// </summary>
    public const string HAND_ATTACK_ANIMATION_KEY = "Attack";
    public const string SURPRISE_ANIMATION_KEY = "Surprise";
    public const string VENT_DOWN_ANIMATION_KEY = "VentDown";
    public const string VENT_DOWN_BLEND_ANIMATION_KEY = "VentDownBlend";
    public const string VENT_UP_BLEND_ANIMATION_KEY = "VentUpBlend";
    public const string VENT_UP_ANIMATION_KEY = "VentUp";
    public const string SCARE_ANIMATION_KEY = "Scare";
    public const string DIE_ANIMATION_KEY = "Die";
    public const string DIE_ANIMATION_MODE_KEY = "DeathMode";
    public const string ATTACK_ANIMATION_MODE_KEY = "AttackMode";
    public const string WIN_ANIMATION_KEY = "Win";
    public const string LOSE_ANIMATION_KEY = "Lose";
    public const string PATROL_ANIMATION_KEY = "Patrol";
    public const string PATROL_MULT_ANIMATION_KEY = "PatrolMult";
    public const string SPEED_MULT_ANIMATION_KEY = "SpeedMult";
    public const string ATTACK_SPEED_MULT_ANIMATION_KEY = "AttackSpeedMult";
    public const string DEATH_BY_LASER_ANIMATION_KEY = "DeathByLaser";
    public const string PET_WALK_ANIMATION_KEY = "Walk";
    public const string PET_IDLE_ANIMATION_KEY = "Idle";
    public const string PET_SHOWN_ANIMATION_KEY = "ShowUp";
}
