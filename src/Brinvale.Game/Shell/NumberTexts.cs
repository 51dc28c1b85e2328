using System.Globalization;

namespace Brinvale.Game;

public static class NumberTexts
{
    extension(long number)
    {
        /// <summary>As every amount is shown: "1.234.567".</summary>
        public string Grouped => GameManager.GelenSayiyiNoktaliYapDondur(number.Digits);

        /// <summary>Its decimal text, whatever the device's region.</summary>
        public string Digits => number.ToString(CultureInfo.InvariantCulture);
    }

    extension(int number)
    {
        public string Grouped => ((long)number).Grouped;

        public string Digits => ((long)number).Digits;
    }
}
