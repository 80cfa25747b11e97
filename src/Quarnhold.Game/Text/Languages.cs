namespace Quarnhold.Game;

/// <summary>English.</summary>
public sealed class LangEN() : Lang("EN", 0, Script.Latin);

/// <summary>Korean.</summary>
public sealed class LangKR() : Lang("KR", 1, Script.Korean);

/// <summary>Spanish.</summary>
public sealed class LangES() : Lang("ES", 2, Script.Latin);

/// <summary>Italian.</summary>
public sealed class LangIT() : Lang("IT", 3, Script.Latin);

/// <summary>Japanese.</summary>
public sealed class LangJP() : Lang("JP", 4, Script.Japanese);

/// <summary>Simplified Chinese, which is also the answer to every language that the game does not know.</summary>
public sealed class LangCH() : Lang("CH", 5, Script.SimplifiedChinese);

/// <summary>German. The player chooses it with the code "DE".</summary>
public sealed class LangGM() : Lang("GM", 6, Script.Latin);

/// <summary>Traditional Chinese.</summary>
public sealed class LangCHT() : Lang("CHT", 7, Script.TraditionalChinese);
