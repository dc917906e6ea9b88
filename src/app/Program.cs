Console.WriteLine("Vorn");
