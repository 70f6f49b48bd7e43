namespace Zyr.LocalServer;

/// <summary>What the wider population is called: lords in Arabic, and alliances by the rules of their names.</summary>
internal static class PopulationNames
{
    private static readonly string[] Men =
    [
        "سالم", "غيث", "نمر", "ضرغام", "مالك", "يزن", "بدر", "شبل", "ليث", "منذر", "عامر", "وضاح", "هلال", "براق", "جواد",
        "مهند", "ريان", "صخر", "أوس", "كليب",
    ];

    private static readonly string[] Women = ["سلمى", "هند", "رباب", "خولة", "أروى", "ميساء", "نوار", "سارة", "لمى", "دانة"];

    private static readonly string[] Given = [.. Men, .. Women];

    /// <summary>The first words of the ladies' names, the founders' neighbours' among them.</summary>
    private static readonly HashSet<string> Ladies =
    [
        .. Women, "ليلى", "زنوبيا", "شهرزاد", "بلقيس", "ريم", "لبؤة", "عبلة", "درة", "الزباء", "جلنار", "لؤلؤة", "مرجانة",
    ];

    private static readonly string[] Epithets =
    [
        "الرمال", "الوادي", "الجبل", "البحر", "النخيل", "الصحراء", "الفجر", "الليل", "القمر", "الريح", "السيف", "الرمح",
        "الواحة", "الساحل", "الغيم", "البرق", "الذهب", "النجم", "الحصن", "القافلة",
    ];

    /// <summary>The one-word names that some lords go by, followed by a number.</summary>
    private static readonly string[] Handles =
    [
        "البدوي", "الجوزاء", "العاصفة", "النسيم", "السلطان", "السراب", "الكثيب", "الأطلس", "القرصان", "الزعفران", "المها", "الخماسين",
        "الرحالة", "المهند", "الشرقي", "العقيق", "الكهرمان", "الزبرجد", "الغراب", "الفرقد",
    ];

    /// <summary>Names and tags follow the rules of founding: Latin letters, digits and inner spaces; three-letter tags.</summary>
    public static readonly (string Name, string Tag)[] Alliances =
    [
        ("Golden Dunes", "GLD"), ("Iron Oath", "IRN"), ("Night Riders", "NGT"), ("Sapphire Coast", "SPH"), ("Red Wadi", "RWD"),
        ("Storm Keepers", "STK"), ("Palm Guard", "PLM"), ("Amber Road", "AMB"), ("Silver Crescent", "SLV"), ("Wolves of Najd", "NJD"),
        ("Eagle Watch", "EGL"), ("Salt Traders", "SLT"), ("Black Banner", "BLK"), ("Morning Star", "MRN"), ("Oryx Herd", "ORX"),
        ("Copper Gate", "CPG"), ("Lantern Bearers", "LNT"), ("Blue Tents", "BLU"), ("Scorpion Pass", "SCR"), ("Cedar Hall", "CDR"),
        ("Mirage Legion", "MRG"), ("Date Harvest", "DTH"), ("Sand Serpents", "SSP"), ("Citadel 9", "C9X"), ("Free Winds", "FRW"),
        ("Pearl Divers", "PRD"),
    ];

    public static readonly string[] Descriptions =
    [
        "نرحّب بكل أمير نشيط. المساعدة اليومية واجبة على الجميع.",
        "تحالف هادئ يحب البناء والتجارة، ولا يبدأ أحدًا بالعداوة.",
        "نجمع الحشود كل مساء. من غاب أسبوعًا خرج من التحالف.",
        "للأمراء الجدد مكان بيننا: نساعدكم في البناء ونحمي قلاعكم.",
        "نتبرّع للبحث الموصى به كل يوم، ونتقاسم هدايا التحالف.",
        "أقوياء في الحرب، كرماء في السلم.",
    ];

    public static readonly string[] Notices =
    [
        "اطلبوا المساعدة على كل بناء، وساعدوا غيركم قبل أن تناموا.",
        "الحشد القادم عند غروب الشمس. جهّزوا جنودكم.",
        "افتحوا هدايا التحالف قبل أن ينتهي وقتها.",
    ];

    /// <summary>A name that the world has not given yet: mostly a given name and an epithet, now and then a handle with a number.</summary>
    public static string Draw(Random chance, ISet<string> taken)
    {
        while (true)
        {
            var name = chance.Next(4) == 0
                ? $"{Pick(chance, Handles)}{chance.Next(10, 100)}"
                : $"{Pick(chance, Given)} {Pick(chance, Epithets)}";
            if (taken.Add(name)) return name;
        }
    }

    /// <summary>A lady is known by the first word of her name.</summary>
    public static bool IsLady(string name) => Ladies.Contains(name.Split(' ')[0]);

    /// <summary>A handle with its number says nothing of who bears it.</summary>
    public static bool IsHandle(string name) => name.Length > 0 && char.IsAsciiDigit(name[^1]);

    private static string Pick(Random chance, string[] names) => names[chance.Next(names.Length)];
}
