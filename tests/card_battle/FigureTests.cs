/*
 * Brings the real card templates to life on an empty stage and checks their animation states, the
 * rhythm of their blows and the catalogue rows that lead to them. The stage holds only a pool, and
 * the constructor runs a frame before a test starts spawning. Most tests act on a card from Spawn,
 * let time pass and then read its animator or its target's health.
 */
namespace Nubbo.CardBattle.Tests;

/// <summary>The shipped templates. A clip that names a missing bone or hook logs an error, which fails the test too.</summary>
public sealed class FigureTests : IDisposable
{
    private const int Laps = 3;
    private const string Stage = "Stage";

    private readonly TestGame _game = new(
        build => CardBattleContent.AddTo(build.AddScene(Stage, () => new SceneObject("Pool").Add<ZorPoolingGameManager>())),
        firstScene: Stage);

    public FigureTests() => _game.RunFrames();

    public static TheoryData<string> Names =>
    [
        .. Enumerable.Range(1, CardNames.TopWarriorLevel).Select(level => CardNames.Of(CardNames.Warrior, level)),
        .. Enumerable.Range(1, CardNames.TopArcheryLevel).Select(level => CardNames.Of(CardNames.Archery, level)),
        .. Enumerable.Range(1, CardNames.TopBossLevel).Select(level => CardNames.Of(CardNames.Boss, level)),
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFigureHasAStateOfItsOwnForAllItDoes(string name)
    {
        var card = Spawn(name, z: 0);
        var idle = card.Animator.CurrentState;
        Action[] acts =
        [
            card.MoveAnimation, card.AttackAnimation, card.WinAnimation, () => card.Animator.Play(ZapCard.CarriedState), card.DeadAnimation,
        ];

        // ToList runs the acts now, in order and once. The idle state joins the list, so an act
        // that leaves the figure standing idle fails as a duplicate.
        var states = acts.Select(StateAfter).Append(idle).ToList();

        Assert.Distinct(states);
        // Landing is the exception: it has to fall back to idle by itself within the 1.5 s.
        Assert.Equal(idle, StateAfter(() => card.Animator.Play(ZapCard.LandingState)));

        string StateAfter(Action act)
        {
            // Returns to the start first, as otherwise the previous act, death included, could
            // decide the next state.
            card.ResetAnimation();
            act();
            _game.RunSeconds(1.5);
            return card.Animator.CurrentState;
        }
    }

    /// <summary>From the back of one board to the back of the other, which a thrown hand must cover before its next throw.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachLapOfAnAttackLandsAsManyHitsAsTheDamageIsSpreadOver(string name)
    {
        var (card, target) = (Spawn(name, z: 0), Spawn(CardNames.FirstWarrior, z: 29));
        (card.Damage, target.MaxHealth, target.Health) = (60, 10_000, 10_000);
        _game.RunFrames();
        card.AttackTarget(target);
        _game.RunUntil(() => target.Health < target.MaxHealth);
        // Moves the start of the measurement off the moment of a hit, where one frame more or less
        // would change the sum.
        _game.RunSeconds(0.1);
        var before = target.Health;

        // A lap takes an archer 1.2 s and other cards 1 s, so three laps last 3.6 s or 3 s and
        // must cost the target 3 * 60 = 180 health.
        _game.RunSeconds(Laps * (card is ZapArchery ? 1.2 : 1));

        Assert.Equal(Laps * card.Damage, before - target.Health);
    }

    [Fact]
    public void ABossThatSetsOffAgainStopsStrikingUntilItHasArrived()
    {
        var boss = Spawn("Boss_1", z: 0);

        // Select is lazy, so the acts run at ToList below. The second strike shows that walking
        // does not block later attacks.
        var states = new Action[] { boss.AttackAnimation, boss.MoveAnimation, boss.AttackAnimation }.Select(act =>
        {
            act();
            _game.RunFrames(3);
            return boss.Animator.CurrentState;
        });

        Assert.Equal(["Strike", "Walk", "Strike"], states.ToList());
    }

    [Fact]
    public void EveryRowOfTheCataloguesLeadsToItsTemplateAndItsPictures()
    {
        var cards = CardBattleContent.Catalogue;

        Assert.Distinct(cards.CardInfos.Select(row => row.NickName));
        Assert.All(cards.CardInfos, row =>
        {
            var card = cards.LoadTemplate(row.Name);
            // A template that is missing gives nulls here, so the failure shows the row's name and
            // not a null reference.
            Assert.Equal((row.Name, row.NickName, row.IsWarrior), (card?.Name, card?.FullName, card is ZapWarrior));
            Assert.NotNull(row.Icon.TextureAt(1));
        });
        Assert.All(CardBattleContent.Maps.MapInfos, row =>
        {
            Assert.NotNull(Resources.Require<ZapMap>(row.Address).SkyboxMaterial.Sky);
            Assert.NotNull(row.Icon.TextureAt(1));
            Assert.NotNull(row.PopUpImage.TextureAt(1));
        });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hands out a clone, so tests set damage and health on a card of their own.
    /// </summary>
    private static ZapCard Spawn(string name, float z) =>
        CardBattleContent.Catalogue.LoadTemplate(name)!.Clone(new(0, 0, z), Quaternion.Identity);
}
