namespace Zyr.LocalServer;

/// <summary>What the wider population is called: lords and their alliances in Arabic, alliances' tags in Latin letters.</summary>
internal static class PopulationNames
{
    private static readonly string[] Given =
    [
        "سالم", "غيث", "نمر", "ضرغام", "مالك", "يزن", "بدر", "شبل", "ليث", "منذر", "عامر", "وضاح", "هلال", "براق", "جواد",
        "مهند", "ريان", "صخر", "أوس", "كليب", "سلمى", "هند", "رباب", "خولة", "أروى", "ميساء", "نوار", "سارة", "لمى", "دانة",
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

    /// <summary>
    /// The world's own alliances are named in Arabic; only a lord's founding is held to the rule of Latin letters, digits and inner
    /// spaces. Tags are three Latin letters or digits, the rule of every tag.
    /// </summary>
    public static readonly (string Name, string Tag)[] Alliances =
    [
        ("الكثبان الذهبية", "GLD"), ("عهد الحديد", "IRN"), ("فرسان الليل", "NGT"), ("ساحل الياقوت", "SPH"), ("الوادي الأحمر", "RWD"),
        ("حراس العاصفة", "STK"), ("حماة النخيل", "PLM"), ("طريق الكهرمان", "AMB"), ("السيف الفضي", "SLV"), ("ذئاب نجد", "NJD"),
        ("عين النسر", "EGL"), ("تجار الملح", "SLT"), ("الدرع الأسود", "BLK"), ("نجمة الصباح", "MRN"), ("قطيع المها", "ORX"),
        ("البوابة النحاسية", "CPG"), ("حملة القناديل", "LNT"), ("الخيام الزرقاء", "BLU"), ("ممر العقرب", "SCR"), ("قاعة الأرز", "CDR"),
        ("فيلق السراب", "MRG"), ("حصاد التمر", "DTH"), ("أفاعي الرمال", "SSP"), ("القلعة 9", "C9X"), ("الرياح الحرة", "FRW"),
        ("غواصو اللؤلؤ", "PRD"),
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

    private static string Pick(Random chance, string[] names) => names[chance.Next(names.Length)];
}
