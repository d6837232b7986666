namespace Nubbo.CardBattle;

/// <summary>A pooled shot that homes on its card in level flight.</summary>
public sealed class ZapBullet : Component
{
    private const float Speed = 18;
    private const float ArrivalDistance = 0.4f;
    private const float EffectSeconds = 1;

    /// <summary>Each hit draws one of this many places in <see cref="FxEffects"/>, and shows nothing if the list is shorter.</summary>
    private const int EffectDraws = 10;

    public List<SceneObject> FxEffects = [];

    private Transform? target;

    public Action<ZapCard, Transform>? CallBack { get; set; }
    public ZapCard? OpponentCard { get; private set; }

    private static ZorPoolingGameManager Pool => ZorPoolingGameManager.Instance;

    public void AttackTarget(ZapCard? opponentCard, ZapCard card)
    {
        OpponentCard = opponentCard;
        target = opponentCard.IfAlive()?.Transform;
    }

    protected override void EveryFrame()
    {
        // A shot that was fired at nobody, or whose card has left the scene, would otherwise hang in the air.
        if (!target.IsAlive() || !OpponentCard.IsAlive())
        {
            if (CallBack is not null)
                Pool.DestroyObject(SceneObject);
            return;
        }

        var aim = target.Position with { Y = Transform.Position.Y };
        Transform.Position = Vector3.MoveTowards(Transform.Position, aim, Speed * Time.Delta);
        if (Transform.Position != aim)
            Transform.LookAt(aim);
        if (Vector3.Distance(Transform.Position, aim) < ArrivalDistance)
            Land(OpponentCard);
    }

    private void Land(ZapCard card)
    {
        target = null;
        CallBack?.Invoke(card, Transform);
        if (Rng.Range(0, EffectDraws) is var draw && draw < FxEffects.Count)
            Pool.DestroyObject(Pool.GenerateObject(FxEffects[draw], card.headTrans.Position, card.headTrans.Rotation), EffectSeconds);
        Pool.DestroyObject(SceneObject);
    }
}
