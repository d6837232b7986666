namespace Nubbo.Chapter;

/// <summary>What shows that a piece has current in it.</summary>
internal static class Electrics
{
    private static readonly Model RedBulb = Bulb(Theme.Coral);
    private static readonly Model GreenBulb = Bulb(Theme.SeaGreen);

    extension(SceneObject piece)
    {
        /// <summary>A bulb that is red until the condition holds.</summary>
        public void AddSignalLamp(Vector3 at, Func<bool> isGreen)
        {
            RedBulb.Place(piece, "Red", at).ShownWhile(() => !isGreen());
            GreenBulb.Place(piece, "Green", at).ShownWhile(isGreen).SetActive(false);
        }

        /// <summary>A burst that waits to be played.</summary>
        public ParticleEmitter AddSparks(string name, Vector3 at, Color? color = null)
        {
            var sparks = Effects.Sparks(color);
            sparks.PlaysWhenEnabled = false;
            return piece.AddChild(name, at).Add(sparks);
        }
    }

    private static Model Bulb(Color color) => Fittings.Piece(bulb => bulb.Sphere(0.09f, Finish.Glowing(color), sides: 10));
}
