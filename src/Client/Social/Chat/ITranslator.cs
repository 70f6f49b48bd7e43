namespace Zyr.Social;

/// <summary>A text that can be translated in place: a chat line, a mail, a comment.</summary>
public interface ITranslator
{
    bool isShowTranslation { get; set; }
    bool isTranslating { get; set; }

    /// <summary>Setting it shows it and ends the wait.</summary>
    string? translation_msg { get; set; }
    string source_msg { get; }
    bool hasTranslation { get; }

    /// <summary>The measured heights of its row; 0 until measured.</summary>
    float itemheight { get; set; }
    float itemtranslationheight { get; set; }
    string from_lang { get; set; }
    bool canTranslation { get; }

    /// <summary>Whether its pop-up menu may open.</summary>
    bool canshowTips { get; }
}
