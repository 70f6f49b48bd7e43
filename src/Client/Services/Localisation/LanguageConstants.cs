namespace Zyr.Services;

/// <summary>The languages known by code; the enumerator's name is the code used as text.</summary>
public enum LanguageConstants { en, fr, de, it, es, pt, ru, ko, ja, zh_cn, zh_tw, ar, fa }
