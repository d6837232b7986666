namespace Nubbo.CardBattle;

/// <summary>The pieces that the screens of prizes share.</summary>
internal static class PrizeWidgets
{
    private static readonly AnimationGraph PopIn = new(AnimationClip.Once("Pop", 0.45f).Scale("", (0, 0), (0.45f, 1, Ease.OutBack)));

    private static readonly AnimationGraph Beckon =
        Motions.OnceOnTrigger(AnimationClip.Once(Emphasis.FocusTrigger, 0.5f).Scale("", 1, 1.18f, 0.96f, 1.08f, 1));

    /// <summary>The coins of a heap from its back to its front: x, y, size and tilt.</summary>
    private static readonly Vector4[] Heap =
    [
        new(-44, 26, 84, 14), new(48, 30, 80, -18), new(-132, -46, 64, 26), new(134, -44, 66, -8),
        new(-84, -24, 90, -10), new(86, -22, 92, 16), new(0, -8, 132, 0),
    ];

    private static readonly Vector2[] Glints = [new(-0.36f, 0.28f), new(0.38f, 0.2f), new(0.27f, 0.36f), new(-0.42f, -0.04f)];

    extension<T>(T widget) where T : Component
    {
        /// <summary>Makes it spring up whenever its object is activated.</summary>
        public T Popping()
        {
            widget.SceneObject.Add(new Animator { Graph = PopIn, UsesRealTime = true });
            return widget;
        }

        /// <summary>Gives it an animator that answers <see cref="Emphasis.FocusTrigger"/>.</summary>
        public T Beckoning()
        {
            widget.SceneObject.Add(new Animator { Graph = Beckon });
            return widget;
        }

        public T Bobbing(float points = 5)
        {
            widget.SceneObject.Add(new Bob { Reach = new(0, points, 0), Seconds = 1.8f });
            return widget;
        }
    }

    extension(Component parent)
    {
        /// <summary>A window of turning rays and twinkling stars, on which to put a prize.</summary>
        public Image AddShowcase(float width, float height, Color color)
        {
            var well = parent.AddWell(width, height, color);
            var inside = well.AddRect("Rays").Stretched(7);
            inside.SceneObject.Add<RectMask>();
            inside.AddSunburst(1.15f * MathF.Max(width, height), Color.White with { A = 0.55f });
            inside.AddPicture(Ornaments.Glow, 1.3f * height, 1.3f * height, Theme.Gold with { A = 0.8f });
            foreach (var (index, glint) in Glints.Index())
            {
                inside.AddIcon(Icons.Star, 30 - 4 * index).At(glint.X * width, glint.Y * height)
                    .SceneObject.Add(new Pulse { Amount = 0.3f, Phase = 0.3f * index });
            }

            return well;
        }

        public RectTransform AddCoinHeap()
        {
            var heap = parent.AddRect("Heap");
            foreach (var coin in Heap)
                heap.AddIcon(Icons.Coin, coin.Z).At(coin.X, coin.Y).Tilted(coin.W);
            return heap.Bobbing();
        }

        /// <summary>A large sum of coins.</summary>
        public Image AddSum(out Label amount)
        {
            var well = parent.AddWell(320, 76);
            well.AddIcon(Icons.Coin, 92).At(Anchor.Left, 24);
            amount = well.AddCaption("0", 230, 52, Theme.Ink).At(26, 0);
            return well;
        }

        /// <summary>One of a card's numbers, with its name.</summary>
        public Image AddStat(string name, Sprite icon, out Label amount)
        {
            var well = parent.AddWell(250, 72);
            well.AddIcon(icon, 58).At(Anchor.Left, 38, -1);
            well.AddCaption(name, 160, 19, alignment: TextAlignment.Left).At(32, 16);
            amount = well.AddCaption("0", 160, 32, Theme.Ink, TextAlignment.Left).At(32, -13);
            return well;
        }
    }

    /// <summary>For a screen that hides itself <paramref name="closeSeconds"/> after it has played its closing state.</summary>
    public static Animator AnimateOver(this RectTransform screen, float closeSeconds, string panel = nameof(Popup.Window)) =>
        screen.Animate(new AnimationGraph(Motions.Open(BoardPopup.ShowState, panel))
            .State(BoardPopup.HideState, Motions.Close(BoardPopup.HideState, panel), speed: Motions.CloseSeconds / closeSeconds));
}
