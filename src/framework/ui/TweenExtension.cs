/*
 * Offers int, long, float and double counts whose shorter overloads supply a converter and pass on
 * to the fuller one. Those end in Count, which replaces the label's whole text from the tween's
 * progress t.
 */
namespace Corwen.Extension;

/// <summary>Counts a label from one number to another. The count always sets out from the given number, not from the one shown.</summary>
public static class TweenExtension
{
    extension(Label label)
    {
        // Counts as a long; casting back to int loses nothing while t stays between 0 and 1, since
        // the value then lies between two ints.
        public Tween DOTextInt(int from, int to, float duration, Func<int, string> converter) =>
            label.DOTextLong(from, to, duration, value => converter((int)value));

        /// <param name="extension">Written after the number.</param>
        public Tween DOTextInt(int from, int to, float duration, string extension = "") =>
            label.DOTextInt(from, to, duration, value => value + extension);

        // Decimal keeps the difference of two distant longs from overflowing and large values
        // exact. Round takes halves to the even number: from 0 to 5 at t = 0.5 gives 2.5, shown as
        // 2.
        public Tween DOTextLong(long from, long to, float duration, Func<long, string> converter) =>
            Count(label, duration, t => converter((long)Math.Round(from + ((decimal)to - from) * (decimal)t)));

        public Tween DOTextLong(long from, long to, float duration) => label.DOTextLong(from, to, duration, value => value.ToString());

        public Tween DOTextFloat(float from, float to, float duration, Func<float, string> converter) =>
            Count(label, duration, t => converter(float.Lerp(from, to, t)));

        // The plain ToString does not round, so frames in between can show long fractions.
        public Tween DOTextFloat(float from, float to, float duration) => label.DOTextFloat(from, to, duration, value => value.ToString());

        /// <summary>With exactly one decimal, and then the extension.</summary>
        public Tween DOTextFloat(float from, float to, float duration, string extension) =>
            label.DOTextFloat(from, to, duration, value => value.ToString("F1") + extension);

        public Tween DOTextDouble(double from, double to, float duration, Func<double, string> converter) =>
            Count(label, duration, t => converter(double.Lerp(from, to, t)));

        public Tween DOTextDouble(double from, double to, float duration) =>
            label.DOTextDouble(from, to, duration, value => value.ToString());
    }

    private static Tween Count(Label label, float duration, Func<float, string> textAt) =>
        Tween.Progress(label, duration, t => label.Text = textAt(t));
}
