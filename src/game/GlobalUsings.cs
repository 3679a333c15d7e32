// Nearly every class here shows texts, so GetText needs no qualifier.
global using static Kelvaro2.Game.TranslationHelper;
