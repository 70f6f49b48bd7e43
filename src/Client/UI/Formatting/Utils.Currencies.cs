namespace Zyr.UI;

public static partial class Utils
{
    /// <summary>The symbol shown before a store price, by ISO 4217 code.</summary>
    private static readonly Dictionary<string, string> Currencies = new()
    {
        ["ALL"] = "Lek", ["AMD"] = "դր.", ["ARS"] = "$", ["AUD"] = "$", ["AZN"] = "man.", ["BAM"] = "KM",
        ["BDT"] = "৳", ["BGN"] = "лв.", ["BND"] = "$", ["BOB"] = "$b", ["BRL"] = "R$", ["BYR"] = "р.",
        ["BZD"] = "BZ$", ["CAD"] = "$", ["CHF"] = "fr.", ["CLP"] = "$", ["CNY"] = "¥", ["COP"] = "$",
        ["CRC"] = "₡", ["CSD"] = "Din.", ["CZK"] = "Kč", ["DKK"] = "kr.", ["DOP"] = "RD$", ["DZD"] = "DZD",
        ["EEK"] = "kr", ["ETB"] = "ETB", ["EUR"] = "€", ["GBP"] = "£", ["GEL"] = "Lari", ["GTQ"] = "Q",
        ["HKD"] = "HK$", ["HNL"] = "L.", ["HRK"] = "kn", ["HUF"] = "Ft", ["IDR"] = "Rp", ["ILS"] = "₪",
        ["INR"] = "रु", ["ISK"] = "kr.", ["JMD"] = "J$", ["JPY"] = "¥", ["KES"] = "S", ["KGS"] = "сом",
        ["KHR"] = "៛", ["KRW"] = "₩", ["KZT"] = "Т", ["LAK"] = "₭", ["LKR"] = "රු.", ["LTL"] = "Lt",
        ["LVL"] = "Ls", ["MKD"] = "ден.", ["MNT"] = "₮", ["MOP"] = "MOP", ["MXN"] = "$", ["MYR"] = "RM",
        ["NIO"] = "N", ["NOK"] = "kr", ["NPR"] = "रु", ["NZD"] = "$", ["PAB"] = "B/.", ["PEN"] = "S/.",
        ["PHP"] = "PhP", ["PKR"] = "Rs", ["PLN"] = "zł", ["PYG"] = "Gs", ["RON"] = "lei", ["RSD"] = "Din.",
        ["RUB"] = "р.", ["RWF"] = "RWF", ["SEK"] = "kr", ["SGD"] = "$", ["THB"] = "฿", ["TJS"] = "т.р.",
        ["TMT"] = "m.", ["TRY"] = "TL", ["TTD"] = "TT$", ["TWD"] = "NT$", ["UAH"] = "₴", ["USD"] = "$",
        ["UYU"] = "$U", ["UZS"] = "so'm", ["VEF"] = "Bs. F.", ["VND"] = "₫", ["XOF"] = "XOF", ["ZAR"] = "R",
        ["ZWL"] = "Z$",
        ["AED"] = "د.إ.\u200F",
        ["AFN"] = "؋ ",
        ["BHD"] = "د.ب.\u200F ",
        ["EGP"] = "ج.م.\u200F ",
        ["IQD"] = "د.ع.\u200F ",
        ["IRR"] = "ريال ",
        ["JOD"] = "د.ا.\u200F ",
        ["KWD"] = "د.ك.\u200F ",
        ["LBP"] = "ل.ل.\u200F ",
        ["LYD"] = "د.ل.\u200F ",
        ["MAD"] = "د.م.\u200F ",
        ["MVR"] = "ރ.",
        ["OMR"] = "ر.ع.\u200F ",
        ["QAR"] = "ر.ق.\u200F ",
        ["SAR"] = "ر.س.\u200F ",
        ["SYP"] = "ل.س.\u200F ",
        ["TND"] = "د.ت.\u200F ",
        ["YER"] = "ر.ي.\u200F ",
    };

    /// <summary>
    /// The match is exact and minds case: "USD" gives "$", but "usd" or an unlisted code gives an
    /// empty text.
    /// </summary>
    public static string getCurrency(string isoCurrencyCode) => Currencies.GetValueOrDefault(isoCurrencyCode, "");
}
